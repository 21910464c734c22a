/*
 * Checks that a save store keeps the last good text when the disk under it fails. The constructor
 * starts a playthrough on an in-memory disk and writes a first save, "ünicorn", which the tests
 * then try to lose. They make chosen disk steps fail through the FailWhen hook, clear it again,
 * and look at what the store loads, what was logged and what lies in the ".damaged" file beside
 * the save.
 */
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class FileStoreTests : IDisposable
{
    private const string File = "keychain-Save_Castle.dat";
    private const string Key = "Save_Castle";
    private const string Folder = "tidied-up";

    private readonly MemoryFileStore m_Disk = new();
    private readonly PersistentRegistryType m_Store = new();
    private readonly Playthrough m_Play;

    public FileStoreTests()
    {
        // The store is given no disk of its own; handing m_Disk to the run is what makes its files
        // land in memory, so this must come before the first Save.
        m_Play = Playthrough.Empty(new RunOptions { Files = m_Disk });
        m_Store.Save(Key, "ünicorn");
    }

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void A_key_holds_its_latest_text_until_it_is_removed()
    {
        m_Store.Save(Key, "é");
        // The file holds the bare UTF-8 bytes of the text, with no byte order mark or wrapping.
        Assert.Equal("é"u8.ToArray(), m_Disk.Read(File));
        Assert.Equal((true, "é"), (m_Store.Exist(Key), m_Store.Load(Key)));

        m_Store.Remove(Key);
        Assert.Equal((false, ""), (m_Store.Exist(Key), m_Store.Load(Key)));
    }

    [Theory]
    [InlineData(FileStep.Write)]
    [InlineData(FileStep.Move)]
    public void A_failed_write_is_logged_and_leaves_the_last_save(FileStep failing)
    {
        m_Play.ExpectError("Cannot write " + File);
        m_Disk.FailWhen = (step, _) => step == failing;

        m_Store.Save(Key, "new");

        Assert.Equal("ünicorn", m_Store.Load(Key));
    }

    [Fact]
    public void A_disk_that_stays_full_is_reported_as_an_error_once_until_the_failure_changes()
    {
        m_Play.ExpectError("Cannot write " + File);
        m_Disk.FailWhen = (_, _) => true;

        // The first of three failures is logged as an error and the next two as information. The
        // good save of "newer" ends that row, so the fourth failure is an error again, and it
        // leaves "newer" in place.
        for (int save = 0; save < 3; save++)
            m_Store.Save(Key, "new");
        m_Disk.FailWhen = null;
        m_Store.Save(Key, "newer");
        m_Disk.FailWhen = (_, _) => true;
        m_Store.Save(Key, "newest");
        m_Disk.FailWhen = null;

        var said = m_Play.Log.Where(entry => entry.Message.StartsWith("Cannot write")).Select(entry => entry.Severity);
        Assert.Equal([Severity.Error, Severity.Info, Severity.Info, Severity.Error], said);
        Assert.Equal("newer", m_Store.Load(Key));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_could_not_be_read_is_kept_aside_before_it_is_replaced_or_removed(bool replaced)
    {
        FailToRead();

        if (replaced)
            m_Store.Save(Key, "new");
        else
            m_Store.Remove(Key);

        Assert.Equal(replaced ? "new" : "", m_Store.Load(Key));
        Assert.Equal("ünicorn", Files.ReadText(File + ".damaged"));
    }

    [Fact]
    public void Nothing_is_written_while_an_unread_save_cannot_be_kept_aside()
    {
        FailToRead();
        m_Play.ExpectError("Cannot write " + File);
        // Only moving the save itself fails, which is the step that would set it aside. Both saves
        // must then give up, or the second would overwrite the text that was never read.
        m_Disk.FailWhen = (step, name) => step == FileStep.Move && name == File;

        m_Store.Save(Key, "new");
        m_Store.Save(Key, "newer");

        Assert.Equal("ünicorn", m_Store.Load(Key));
    }

    [Fact]
    public void A_file_far_larger_than_any_save_is_refused_unread_and_kept_aside()
    {
        // One byte over the limit is enough to be refused.
        var huge = new byte[PersistentRegistryType.LargestFile + 1];
        m_Disk.Write(File, huge);
        m_Play.ExpectError("far more than it ever should");

        Assert.Equal("", m_Store.Load(Key));
        m_Store.Save(Key, "new");

        Assert.Equal(("new", huge.Length), (m_Store.Load(Key), m_Disk.Read(File + ".damaged")?.Length));
    }

    [Theory]
    [InlineData(FileStep.Read)]
    [InlineData(FileStep.Write)]
    public void A_save_that_a_tidy_up_cannot_keep_in_its_folder_is_kept_aside_and_not_lost(FileStep failing)
    {
        // The read case fails on the save being put away, the write case on the copy in the target
        // folder, so both ends of the move are covered.
        m_Disk.FailWhen = (step, name) => step == failing && name.StartsWith(failing == FileStep.Read ? File : Folder);

        m_Store.PutAway(Key, Folder);
        m_Disk.FailWhen = null;

        Assert.False(m_Store.Exist(Key));
        Assert.Equal("ünicorn", Files.ReadText(File + ".damaged"));
    }

    /// <summary>
    /// Brings the store to the state after a failed read: Load has returned an empty text, the
    /// bytes are still on the disk, and the disk works again.
    /// </summary>
    private void FailToRead()
    {
        m_Play.ExpectError("Cannot read " + File);
        m_Disk.FailWhen = (step, _) => step == FileStep.Read;
        Assert.Equal("", m_Store.Load(Key));
        m_Disk.FailWhen = null;
    }
}
