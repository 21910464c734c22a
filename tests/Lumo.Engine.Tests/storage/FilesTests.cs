/*
 * Checks that saved files survive faults: a set written together must read back as wholly old or
 * wholly new. Most tests write an old set, make one step fail through MemoryFileStore, write a new
 * set and read both files back, often after a Restart that hands the same store to a fresh host.
 * The tests of pipes, links, folders and locking use a DiskFileStore in a temporary directory
 * instead, and close the store before they delete the directory.
 */
using Lumo.Engine.Storage;

namespace Lumo.Engine.Tests.Storage;

public class FilesTests : EngineTest
{
    /// <summary>
    /// Looks the store up at each use, so it follows a Restart; the cast holds only while the host
    /// runs on a MemoryFileStore.
    /// </summary>
    private MemoryFileStore Store => (MemoryFileStore)Run.Host.Files;

    // Each step of a set's writing fails in turn, until a write meets no fault.
    [Theory]
    [InlineData(FileFault.Once)]
    [InlineData(FileFault.Killed)]
    [InlineData(FileFault.PowerCut)]
    public void Files_written_together_are_all_old_or_all_new_whichever_step_fails(FileFault fault)
    {
        for (int failing = 0; ; failing++)
        {
            // A new store each round keeps the leftovers of one fault from reaching the next.
            var store = new MemoryFileStore();
            Restart(new Host { Files = store });
            Files.WriteTogether([("castle", "old"), ("tray", "old")]);
            store.Fail(fault, failing);

            bool failed = Throws(() => Files.WriteTogether([("castle", "new"), ("tray", "new")]));
            // A fault that was met must surface as an IOException, and without one the write must
            // not throw.
            Assert.Equal(store.FaultMet, failed);
            store.Recover();
            Restart(new Host { Files = store });

            var (castle, tray) = (Files.ReadText("castle"), Files.ReadText("tray"));
            // The pattern groups as castle is ("old" or "new"), so both files must agree and hold
            // one of the two texts.
            Assert.True(castle == tray && castle is "old" or "new", $"At step {failing}: {castle} and {tray}.");
            // By the time both files have been read, the commit record must be gone, whether the
            // set was completed or dropped.
            Assert.DoesNotContain(Files.CommitName, store.Names);
            if (store.FaultMet)
                continue;
            Assert.Equal("new", castle);
            // Getting here with failing at 9 or more means that steps 0 to 8 each met their fault.
            // A store that stopped raising faults early would otherwise end the loop with a pass.
            Assert.True(failing > 8, $"A fault at step {failing} went unnoticed.");
            break;
        }
    }

    [Fact]
    public void A_set_that_cannot_be_wholly_renamed_is_read_as_saved_and_finished_by_the_next_write()
    {
        var store = (MemoryFileStore)Run.Host.Files;
        Files.WriteTogether([("castle", "old"), ("tray", "old")]);
        // Only the second rename fails, so castle is already replaced and the set is stuck
        // halfway.
        store.FailWhen = (step, name) => step == FileStep.Move && name == "tray.tmp";

        var stopped = Assert.Throws<IOException>(() => Files.WriteTogether([("castle", "new"), ("tray", "new")]));

        Assert.Contains("castle replaced and tray not yet", stopped.Message);
        // The tray reads as new although its rename failed, because the set already counts as
        // saved.
        Assert.Equal(("new", "new"), (Files.ReadText("castle"), Files.ReadText("tray")));
        // The rename is still blocked, so a further write must fail as well and not report success
        // over an unfinished set.
        Assert.Throws<IOException>(() => Files.WriteTogether([("castle", "newer"), ("tray", "newer")]));
        store.FailWhen = null;
        Files.WriteTogether([("castle", "newer"), ("tray", "newer")]);
        Assert.Equal(("newer", "newer"), (Files.ReadText("castle"), Files.ReadText("tray")));
        // No temporary file and no commit record is left behind.
        Assert.Equal(["castle", "tray"], store.Names);
    }

    // A disk that fills up as the record is written is often still full at the next start.
    [Theory]
    [InlineData(FileStep.Move, "tray.tmp", "new")]
    [InlineData(FileStep.Write, Files.CommitName, "old")]
    public void A_set_cut_off_in_a_folder_that_cannot_be_written_is_read_whole_without_a_word_at_each_read(
        FileStep failing,
        string file,
        string saved
    )
    {
        var store = (MemoryFileStore)Run.Host.Files;
        Files.WriteTogether([("castle", "old"), ("tray", "old")]);
        // The two cases stand on either side of the point where a set becomes saved. A failed
        // rename comes after the record is written, so the new texts count; a failure in writing
        // the record itself leaves the old ones.
        store.FailWhen = (step, name) => step == failing && name == file;
        Assert.Throws<IOException>(() => Files.WriteTogether([("castle", "new"), ("tray", "new")]));
        store.FailWhen = null;
        store.Unwritable = "The disk is full";
        Restart(new Host { Files = store });
        List<JournalEntry> said = [];
        // Listening starts after the restart, so only what the reads themselves report is
        // collected. Three rounds would show a message repeated at each read.
        Journal.Written += said.Add;

        for (int read = 0; read < 3; read++)
            Assert.Equal((saved, saved), (Files.ReadText("castle"), Files.ReadText("tray")));

        Assert.Empty(said);
    }

    // A failure about the record is no fault of the file being read, which its caller would set aside as damaged.
    [Fact]
    public void A_torn_record_that_cannot_be_deleted_yet_leaves_the_old_files_readable()
    {
        Files.WriteTogether([("castle", "old"), ("tray", "old")]);
        // The failed write leaves a record that is not whole, and the next rule then blocks its
        // removal, so the reads below have to ignore it where it lies.
        Store.FailWhen = (step, name) => step == FileStep.Write && name == Files.CommitName;
        Assert.Throws<IOException>(() => Files.WriteTogether([("castle", "new"), ("tray", "new")]));
        Store.FailWhen = (step, name) => step == FileStep.Delete && name == Files.CommitName;

        Assert.Equal(("old", "old"), (Files.ReadText("castle"), Files.ReadText("tray")));
        Store.FailWhen = null;
        Files.WriteTogether([("castle", "new"), ("tray", "new")]);

        Assert.Equal(("new", "new"), (Files.ReadText("castle"), Files.ReadText("tray")));
        Assert.Equal(["castle", "tray"], Store.Names);
    }

    [Fact]
    public void A_byte_order_mark_is_no_part_of_a_text()
    {
        // The first three bytes are the UTF-8 byte order mark. Left in the text, it would stand
        // before the brace and upset a parser.
        Files.WriteBytes("castle", [0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}']);

        Assert.Equal("{}", Files.ReadText("castle"));
    }

    /// <summary>
    /// Only an IOException counts as a failed write; another exception passes through and fails the
    /// test.
    /// </summary>
    private static bool Throws(Action write)
    {
        try
        {
            write();
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    [Fact]
    public void A_log_keeps_its_latest_lines_within_bounds()
    {
        for (int line = 0; line < 8; line++)
            Files.Append("log", $"{line}\n", maxBytes: 6);

        Assert.Equal(("3\n4\n5\n", "6\n7\n"), (Files.ReadText("log.old"), Files.ReadText("log")));
    }

    // Some file systems cannot sync a folder at all; there every save would fail for good.
    [Fact]
    public void A_folder_that_its_file_system_cannot_sync_is_no_failure()
    {
        // There is nothing to assert: the test passes if the call does not throw, and off Linux it
        // checks nothing.
        if (OperatingSystem.IsLinux())
            Posix.SyncFolder("/proc");
    }

    // A pipe would keep the save waiting for a reader for good, and a link would have it write elsewhere.
    [Fact]
    public void A_pipe_or_a_link_where_a_file_is_being_written_gives_way_to_the_file()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            string elsewhere = Path.Combine(folder.FullName, "elsewhere");
            File.WriteAllText(elsewhere, "kept");
            // This needs the Unix tool mkfifo. The pipe must exist before the save begins, as it
            // takes the name the save uses for castle's temporary file.
            using (var made = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(folder.FullName, "castle.tmp")]))
                made.WaitForExit();
            File.CreateSymbolicLink(Path.Combine(folder.FullName, "tray.tmp"), elsewhere);
            using var disk = new DiskFileStore(folder.FullName);
            Restart(new Host { Files = disk });

            Exception? failure = null;
            // The save runs on its own thread so that a hang can be timed out, and a background
            // thread does not keep the process alive. Its exception is caught there, since one
            // left unhandled on a thread would end the whole test run.
            var saving = new Thread(() =>
                failure = Record.Exception(() => Files.WriteTogether([("castle", "new"), ("tray", "new")]))
            )
            {
                IsBackground = true,
            };
            saving.Start();

            Assert.True(saving.Join(TimeSpan.FromSeconds(10)), "The save waits for good.");
            Assert.Null(failure);
            Assert.Equal(("new", "new"), (Files.ReadText("castle"), Files.ReadText("tray")));
            Assert.Equal("kept", File.ReadAllText(elsewhere));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void Anything_but_a_file_in_the_commit_record_s_place_records_no_save(string kind)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The inner store must be closed before the next one opens, because a folder takes one
            // store at a time.
            using (var disk = new DiskFileStore(folder.FullName))
            {
                Restart(new Host { Files = disk });
                Files.WriteTogether([("castle", "old"), ("tray", "old")]);
            }
            string record = Path.Combine(folder.FullName, Files.CommitName);
            if (kind == "folder")
                Directory.CreateDirectory(record);
            else
                using (var made = System.Diagnostics.Process.Start("mkfifo", [record]))
                    made.WaitForExit();
            // The next store finds the pipe or folder under the record's name from its start, and
            // must neither wait on it nor take it for a saved set.
            using var next = new DiskFileStore(folder.FullName);
            Restart(new Host { Files = next });

            Assert.Equal(("old", "old"), (Files.ReadText("castle"), Files.ReadText("tray")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_folder_on_disk_serves_one_game_at_a_time_and_keeps_all_that_was_set_aside()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            using (var disk = new DiskFileStore(folder.FullName))
            {
                Restart(new Host { Files = disk });
                Files.WriteText("saves/castle", "první");
                // Setting aside frees the name, so the file can be written and set aside again;
                // the second copy gets a number and does not replace the first.
                Files.SetAside("saves/castle");
                Files.WriteText("saves/castle", "second");
                Files.SetAside("saves/castle");
                Assert.Throws<IOException>(() => Files.WriteText("../outside", ""));
                // The first store is still open here, which is why a second one on the same folder
                // is refused. Once the block closes it, the folder opens again.
                var refusal = Assert.Throws<IOException>(() => new DiskFileStore(folder.FullName));
                Assert.Contains("already running", refusal.Message);
            }

            using var next = new DiskFileStore(folder.FullName);
            Restart(new Host { Files = next });
            // A file that was set aside reads as null under its old name.
            Assert.Null(Files.ReadText("saves/castle"));
            Assert.Equal("první", Files.ReadText("saves/castle.damaged"));
            Assert.Equal("second", Files.ReadText("saves/castle.damaged2"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
