/*
 * Tests the ball on a string that CatBall shows, grows and shrinks, in its two uses: a cat post
 * gripped by a finger, and a flail held in a character's hand. Being held brings the ball out, and
 * letting go shrinks it before it is hidden. The two differ after a restart: a finger's grip is
 * not restored, while a mounted flail is, and its ball with it.
 */
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class CatBallTests
{
    /// <summary>
    /// A point in the room to press, not a node, so the touch has to find the grip by itself.
    /// </summary>
    private static readonly (float, float) CatPost = (-27.3f, 8.8f);

    [Fact]
    public void Held_the_cat_toy_grows_a_ball_that_swings_on_its_string_and_let_go_it_shrinks_away()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: -27);
        var toy = play.Find<CatBall>("TreeHouseCatPost/Grip");
        var ball = play.Find("TreeHouseCatPost/Toy/K0/K1/K2/K3/K4/Look/Ball");
        Assert.False(toy.IsShown());

        play.Press(CatPost);
        play.Step(1);
        Assert.True(toy.IsShown());
        // One frame after the press the ball is out but still small.
        Assert.InRange(ball.WorldScale.X, 0.05f, 0.4f);
        var xs = new List<float>();
        // Follows the ball sideways for sixty frames; the spread of x shows that it swings, which
        // its final place would not tell.
        for (var frame = 0; frame < 60; frame++)
        {
            play.Step(1);
            xs.Add(ball.Position.X);
        }
        Assert.Equal(1, ball.WorldScale.X, 0.01f);
        // Let go from its rest out to the side, the ball swings down and across under the arm.
        Assert.True(xs.Max() - xs.Min() > 0.8f);

        play.Release();
        // Shrinking is still going on at 0.2 seconds and over at 0.5, and the ball counts as shown
        // until then.
        play.Wait(0.2f);
        Assert.True(toy.IsShown() && toy.GetScale() < 0.6f);
        play.Wait(0.3f);
        Assert.False(toy.IsShown());

        // Restarts with the toy still held: no finger holds it in the new run, so the ball must be
        // hidden.
        play.Press(CatPost);
        play.Wait(0.5f);
        play.Restart();
        Assert.False(play.Find<CatBall>("TreeHouseCatPost/Grip").IsShown());
    }

    [Fact]
    public void A_flail_in_a_hand_shows_its_ball_also_after_a_restart_and_put_down_it_shrinks_away()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: -16);
        // Alder is first carried to where the flail will be in reach, and the view then moves
        // after.
        play.Drag("Alder", (-21f, 7.4f));
        play.Wait(1.5f);
        play.Enter("ForestProject", floor: 1, x: -25);
        play.Drag("PlushFlail", "Alder/RightHandTrigger");
        play.Wait(1);
        var chain = play.Find<CatBall>("PlushFlail/Chain");
        Assert.True(chain.IsShown() && chain.GetScale() > 0.99f);

        play.Restart();
        play.Wait(0.5f);
        chain = play.Find<CatBall>("PlushFlail/Chain");
        // The mount is restored from the save, and the ball has to follow from it with nobody
        // touching the flail.
        Assert.True(play.Find<ChainWeaponMount>("PlushFlail").IsMounted());
        Assert.True(chain.IsShown() && chain.GetScale() > 0.99f);

        play.Drag("PlushFlail", (-27f, 7.4f));
        play.Wait(1);
        Assert.False(play.Find<ChainWeaponMount>("PlushFlail").IsMounted());
        Assert.False(chain.IsShown());
    }
}
