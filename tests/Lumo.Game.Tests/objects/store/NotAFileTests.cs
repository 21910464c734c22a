/*
 * Puts something other than a regular file where a save belongs, in a temporary folder on the real
 * disk, and checks that the store loads nothing from it, moves it to a ".damaged" name and can
 * then save normally. Make builds each kind of obstacle, and the test tells from the moved entry
 * whether it was kept as it was.
 */
using System.Diagnostics;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A folder, a pipe or a link where a save should be, on a real disk.</summary>
public sealed class NotAFileTests
{
    private const string Name = "keychain-Save_Castle.dat";
    private const string Key = "Save_Castle";

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link")]
    [InlineData("link to nothing")]
    [InlineData("link to a folder")]
    public void Only_a_regular_file_is_read_and_anything_else_in_its_place_is_kept_aside(string kind)
    {
        var store = new PersistentRegistryType();
        var folder = Directory.CreateTempSubdirectory("lumo-files-");
        try
        {
            string path = Path.Combine(folder.FullName, Name);
            string elsewhere = Path.Combine(folder.FullName, "elsewhere.txt");
            File.WriteAllText(elsewhere, """{"Version":"1","DynamicObjects":[]}""");
            Make(kind, path, elsewhere);
            // The playthrough is disposed before the disk it uses, and both before the finally
            // block deletes the folder.
            using var disk = new DiskFileStore(folder.FullName);
            using var play = Playthrough.Empty(new RunOptions { Files = disk });
            play.ExpectError("not a regular file");

            Assert.Equal("", store.Load(Key));
            store.Save(Key, "new");

            Assert.Equal("new", store.Load(Key));
            // Directory.Exists follows links, so it is true for the folder and for the link to a
            // folder.
            Assert.Equal(kind.EndsWith("folder"), Directory.Exists(path + ".damaged"));
            // LinkTarget is null for anything but a link, and is set even when the target does not
            // exist.
            Assert.Equal(kind.StartsWith("link"), new FileInfo(path + ".damaged").LinkTarget is { } target);
            // The link's target must be unchanged, which shows that the save was not written
            // through the link.
            Assert.Equal("""{"Version":"1","DynamicObjects":[]}""", File.ReadAllText(elsewhere));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Make(string kind, string path, string elsewhere)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "link":
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, elsewhere + ".gone");
                break;
            case "link to a folder":
                Directory.CreateSymbolicLink(path, Path.GetDirectoryName(elsewhere)!);
                break;
            default:
                // The "pipe" case needs the mkfifo command on the machine. Waiting for it to exit
                // ensures the pipe exists before the store looks for it.
                using (var made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
        }
    }
}
