/*
 * Checks that preferences outlive a restart and that an unreadable preferences file is kept. Both
 * tests set values through Prefs, then restart on the same file store and read them back.
 */
using Lumo.Engine.Storage;

namespace Lumo.Engine.Tests.Storage;

public class PrefsTests : EngineTest
{
    [Fact]
    public void Preferences_keep_their_types_and_are_written_at_quit()
    {
        Prefs.SetInt("music", 0);
        Prefs.SetFloat("time", 1.5f);
        Prefs.SetString("gone", "soon");
        Prefs.Delete("gone");

        Run.Quit();
        Restart(new Host { Files = Run.Host.Files });

        // The stored 0 differs from the default 1, so a lost value would show.
        Assert.Equal((0, 1.5f), (Prefs.GetInt("music", 1), Prefs.GetFloat("time")));
        // The time was stored as a float, so reading it as an int gives the default.
        Assert.Equal(7, Prefs.GetInt("time", 7));
        Assert.False(Prefs.Has("gone"));
    }

    [Fact]
    public void Damaged_preferences_are_never_overwritten()
    {
        var store = (MemoryFileStore)Run.Host.Files;
        Files.WriteText(PrefsFile.Name, "[{");
        Prefs.SetInt("music", 1);
        ExpectError("could not be read");

        // Moving the damaged file out of the way fails, so the save must give up before it
        // replaces that file.
        store.FailWhen = (step, name) => step == FileStep.Move && name == PrefsFile.Name;
        Prefs.Save();
        ExpectError("could not be saved");
        store.FailWhen = null;
        Prefs.Save();

        Restart(new Host { Files = store });
        Assert.Equal(1, Prefs.GetInt("music"));
        Assert.Equal("[{", Files.ReadText(PrefsFile.Name + ".damaged"));
    }
}
