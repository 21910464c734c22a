using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class LogTests
{
    [Fact]
    public void Listeners_get_the_context_first_and_then_the_bare_message()
    {
        using var play = Playthrough.Empty();
        List<string> heard = [];
        Log.setCustomKeyEvent += context => heard.Add($"{context.key}={context.value}");
        Log.errorEvent += heard.Add;
        Log.infoEvent += heard.Add;
        play.ExpectError("Lost. Context=[Target, Cup]");

        Log.Debug("Only for the journal");
        Log.Error("Lost", "Target", "Cup");

        Assert.Equal(["Target=Cup", "Lost"], heard);
    }

    [Fact]
    public void Only_a_key_that_is_switched_on_makes_and_writes_its_line()
    {
        using var play = Playthrough.Empty();

        Loger.Log("Off", () => throw new InvalidOperationException());
        Loger.Log("None", () => "hello");

        Assert.Equal("hello   0\n", Files.ReadText("Logs/None.log"));
    }
}
