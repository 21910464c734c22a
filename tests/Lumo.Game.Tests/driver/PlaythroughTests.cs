/*
 * Tests the playthrough driver itself: its fingers, restarts, scripts, seeds and error checks.
 * Most tests use a small Room where ChasingBall turns touches, random numbers and saving into a
 * position that can be read back. Play parses a script, runs it in that room and returns what it
 * wrote, so runs can be compared as text. The last two need no room and look at what happens when
 * a run ends.
 */
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests.Driver;

public class PlaythroughTests
{
    private const string Room = """
        children:
          Eye: {Camera: , at: [2, 0, -10]}
          Shelf: {at: [5, 2]}
          Ball%1: {ObjectBase: , ChasingBall: }
        """;

    /// <summary>Lands near wherever a finger is lifted, and remembers that at quit.</summary>
    private sealed class ChasingBall : Component
    {
        public override void OnStart() => Node.Position = RecordJson.Read<Vector3>(Prefs.GetString("ball", "{}"));

        public override void OnStep()
        {
            // Gives the scripts a key that makes the game fail.
            if (Input.WasPressed(Key.Back))
                throw new InvalidOperationException("The ball burst.");
            foreach (var touch in Input.Touches)
                if (touch.Phase == TouchPhase.Ended)
                    Node.Position = new Vector3(touch.Position / 100, Rng.Value);
        }

        public override void OnQuit() => Prefs.SetString("ball", RecordJson.Write(Node.Position));
    }

    private static string Play(string script, int seed = 0)
    {
        using var output = new StringWriter();
        // The script is parsed before the room is opened, so a faulty line is reported before any
        // step has run.
        var steps = new PlayScript("test", script);
        using var play = Playthrough.Of(Room, new RunOptions { Seed = seed });
        steps.Run(play, output);
        return output.ToString();
    }

    [Fact]
    public void A_drag_lands_on_its_target_and_outlasts_a_restart_but_not_a_kill()
    {
        using var play = Playthrough.Of(Room);
        // The shelf is 3 right of the camera and 2 above it, at 72 pixels per unit from the screen
        // centre (640, 360). That is pixel (856, 504), which the ball stores as (8.56, 5.04).
        var shelf = new Vector2(640 + 3 * 72, 360 + 2 * 72) / 100;

        play.Drag("Ball", to: "Shelf");
        play.Restart();
        play.Tap((0, 0));
        // The tap has moved the ball, but a kill skips OnQuit, so the position saved at the first
        // restart is the one that returns.
        play.Restart(killed: true);

        Assert.Equal(0, Vector2.Distance(shelf, play.Find("Ball").Position.XY()), 2);
    }

    [Fact]
    public void The_same_seed_and_script_give_the_same_world()
    {
        const string Script = """
            press Shelf finger 3   # held throughout
            drag Ball to px:100,200 in 0.1
            cancel finger 3
            restart
            dump
            """;

        // Pixel (100, 200) becomes x 1 and y 2. Cancelling finger 3 afterwards must not count as
        // lifting it, or the ball would have jumped to the shelf.
        Assert.Contains("""{"Name":"Ball%1","Place":{"x":1,"y":2,""", Play(Script, seed: 1));
        Assert.Equal(Play(Script, seed: 1), Play(Script, seed: 1));
        Assert.NotEqual(Play(Script, seed: 1), Play(Script, seed: 2));
    }

    [Theory]
    [InlineData("wait 1\nkey back", "test:2: The game logged an error")]
    [InlineData("tap Bal", "test:1: unknown thing 'Bal'")]
    [InlineData("tap 40,0", "test:1: No finger can reach")]
    [InlineData("release", "test:1: Finger 0 is not down")]
    [InlineData("wait for Nobody", "test:1: Waited 30 s in vain")]
    [InlineData("key back\n\ntip Ball", "test:3: unknown verb 'tip'")]
    [InlineData("tap Ball twice", "test:1: \"twice\" is not understood")]
    public void A_script_fails_at_the_line_that_went_wrong(string script, string message) =>
        Assert.StartsWith(message, Assert.Throws<PlaythroughException>(() => Play(script)).Message);

    [Fact]
    public void The_end_of_a_run_fails_on_an_error_nobody_expected_or_one_that_never_came()
    {
        // Not opened with using, as Dispose is the very call that has to throw.
        var surprised = Playthrough.Empty();
        Journal.Error("late");
        Assert.Throws<PlaythroughException>(surprised.Dispose);

        var disappointed = Playthrough.Empty();
        disappointed.ExpectError("never");
        Assert.Throws<PlaythroughException>(disappointed.Dispose);
    }

    [Fact]
    public void A_run_leaves_nothing_in_the_games_static_fields()
    {
        static string FirstId()
        {
            using var play = Playthrough.Empty();
            var registries = new Node("Registries");
            registries.Add<RegisterManager>();
            registries.Add<StaticObjectsRegistrator>();
            registries.Add<DynamicObjectsRegistrator>();
            registries.Add<AllObjectsRegistrator>();
            return RegistratorNamesAndIds.GenerateId("Apple");
        }

        // Both calls run the same steps, so the ids agree only if the first run's registrations
        // are gone by the second.
        Assert.Equal(FirstId(), FirstId());
    }
}
