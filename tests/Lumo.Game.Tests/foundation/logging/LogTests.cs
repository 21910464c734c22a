/*
 * Checks how a log call reaches its two audiences, the playthrough's journal and the listeners on
 * Log's static events, and how Loger writes keyed lines to files. Each test opens an empty
 * Playthrough first, subscribes before it logs, and then compares what was heard with what was
 * journalled. An error a test provokes on purpose is announced with ExpectError before it is
 * logged.
 */
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class LogTests
{
    [Fact]
    public void A_step_that_may_fail_goes_on_past_its_failure_and_tells_of_it()
    {
        using var play = Playthrough.Empty();
        List<string> heard = [];
        Log.warningEvent += heard.Add;

        // The call returns, as its caller asked, and the failure is heard.
        AdvancedMonoBehaviour_Old.StaticSafeRun(() => throw new InvalidOperationException("No registry"));

        Assert.Contains(heard, line => line.Contains("No registry"));
    }

    [Fact]
    public void Listeners_get_the_context_first_and_then_the_bare_message()
    {
        using var play = Playthrough.Empty();
        List<string> heard = [];
        Log.setCustomKeyEvent += context => heard.Add($"{context.key}={context.value}");
        Log.errorEvent += heard.Add;
        Log.infoEvent += heard.Add;
        // The journal's line has the context appended to the message, whereas listeners get the
        // pair and the bare "Lost" separately.
        play.ExpectError("Lost. Context=[Target, Cup]");

        Log.Debug("Only for the journal");
        Log.Error("Lost", "Target", "Cup");

        Assert.Equal(["Target=Cup", "Lost"], heard);
    }

    [Fact]
    public void An_exception_is_journalled_inside_its_context_but_heard_as_it_was_thrown()
    {
        using var play = Playthrough.Empty();
        List<Exception> heard = [];
        Log.exceptionEvent += heard.Add;
        var thrown = new InvalidOperationException("Stuck");
        play.ExpectError("Context=[World, CastleProject]");

        Log.Exception(thrown, "World", "CastleProject");

        Assert.Same(thrown, Assert.Single(heard));
        // The journal's entry wraps the thrown exception to add the context, so the thrown one is
        // found a level down.
        Assert.Same(thrown, play.Log[^1].Exception!.InnerException);
        play.ExpectError("Made up");
        // Plain text logged at exception level still reaches exception listeners, as an exception
        // with that text for its message.
        Log.LogT("Made up", LogT.Exception);
        Assert.Equal("Made up", heard[^1].Message);
        var outside = Assert.Throws<ArgumentOutOfRangeException>(() => Log.LogT("Never", (LogT)7));
        Assert.Equal(("logT", (object)(LogT)7), (outside.ParamName, outside.ActualValue));
    }

    [Fact]
    public void Only_a_key_that_is_switched_on_makes_and_writes_its_line()
    {
        using var play = Playthrough.Empty();

        // The factory throws, so this call passes only if a key that is off never has its line
        // made.
        Loger.Log("Off", () => throw new InvalidOperationException());
        Loger.Log("None", () => "hello");

        Assert.Equal("hello   0\n", Files.ReadText("Logs/None.log"));
    }
}
