/*
 * Tries the swinging and wobbling parts as a player meets them, a rope and a jelly pulled by a
 * finger, and then the limit of an outline by itself. The first two tests wait for motion to start
 * and to die down again.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Game.Tests;

public class RopeTests
{
    [Fact]
    public void A_rope_follows_the_finger_as_far_as_it_reaches_then_swings_and_settles()
    {
        using var play = Showroom.With("_Rope", Showroom.OnWall);
        var (rope, end) = (play.Find<VerletSystem>("It"), play.Find("It/End"));

        // The second round pulls a rope that has already gone to sleep, so it must wake again.
        for (var pull = 0; pull < 2; pull++)
        {
            play.Press(end);
            play.Move((-3, 1));
            play.Wait(1);
            // The rope hangs from (3, 1) and the finger is 6 units away, so the end stops 2.9
            // short of the anchor's side, near x 0.1, pointing at the finger.
            Assert.Equal(2.9f, Vector2.Distance(end.Position.XY(), new(3, 1)), 0.05f);
            Assert.True(end.Position.X < 0.3f);

            play.Release();
            play.WaitUntil(() => end.Position.X > 3.5f);
            play.WaitUntil(() => !rope.IsAwake);
            Assert.True(Vector2.Distance(end.Position.XY(), new(3, -1.4f)) < 0.25f, $"It hangs at {end.Position}.");
        }
    }

    [Fact]
    public void A_jelly_is_still_when_loaded_wobbles_when_carried_and_comes_to_rest_even_from_a_chest()
    {
        using var play = Showroom.With("_Chest");
        Assert.True(Lean() < 0.02f);

        play.Press("Wobbler");
        play.Move(play.Find("It/Reach"));
        Assert.InRange(Lean(), 0.05f, 0.7f);
        play.Wait(0.3f);
        play.Release();
        play.Wait(0.5f);
        play.Tap((3, -3.3f));
        play.Restart();
        play.Tap((3, -3.3f));
        play.Wait(3);

        Assert.Equal("W", play.Held());
        Assert.True(Lean() < 0.02f, $"It leans by {Lean()}.");

        float Lean() => Vector2.Distance(play.Find("Wobbler/Tip").LocalPosition.XY(), new(0, 0.9f));
    }

    /// <summary>
    /// The outline's right edge is at 1. A pull to 0.5 stays inside and comes back unchanged; one
    /// to 4 is cut to 0.3038 past the edge, or to 0.7 past it when hard.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(4, false, 1.3038f)]
    [InlineData(4, true, 1.7f)]
    public void An_outline_gives_a_little_to_a_pull(float pulledTo, bool hard, float limited)
    {
        using var play = Playroom.With(
            "Pen: {PolygonCollider: {points: [[-1, -1], [1, -1], [1, 1], [-1, 1]]}, PolygonLimitedVerletController: {polygon: .}}"
        );

        Assert.Equal(limited, play.Find<VerletController>().Limit(new(pulledTo, 0, 0), hard).X, 0.001f);
    }
}
