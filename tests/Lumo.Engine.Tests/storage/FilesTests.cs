using Lumo.Engine.Storage;

namespace Lumo.Engine.Tests.Storage;

public class FilesTests : EngineTest
{
    private MemoryFileStore Store => (MemoryFileStore)Run.Host.Files;

    [Theory]
    [InlineData(1, "old", "old")]
    [InlineData(2, "old", "old")]
    [InlineData(3, "old", "old")]
    [InlineData(4, "new", "old")]
    public void A_failure_at_any_step_leaves_every_file_whole(int failingStep, string castle, string tray)
    {
        Files.WriteTogether([("castle", "old"), ("tray", "old")]);
        int step = 0;
        Store.FailWhen = (_, _) => ++step == failingStep;

        Assert.Throws<IOException>(() => Files.WriteTogether([("castle", "new"), ("tray", "new")]));

        Assert.Equal((castle, tray), (Files.ReadText("castle"), Files.ReadText("tray")));
    }

    [Fact]
    public void A_log_keeps_its_latest_lines_within_bounds()
    {
        for (int line = 0; line < 8; line++)
            Files.Append("log", $"{line}\n", maxBytes: 6);

        Assert.Equal(("3\n4\n5\n", "6\n7\n"), (Files.ReadText("log.old"), Files.ReadText("log")));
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
                Files.SetAside("saves/castle");
                Files.WriteText("saves/castle", "second");
                Files.SetAside("saves/castle");
                Assert.Throws<IOException>(() => Files.WriteText("../outside", ""));
                var refusal = Assert.Throws<IOException>(() => new DiskFileStore(folder.FullName));
                Assert.Contains("already running", refusal.Message);
            }

            using var next = new DiskFileStore(folder.FullName);
            Restart(new Host { Files = next });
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
