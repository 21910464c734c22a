/*
 * Lifts a copper pot in the castle, lets it go and follows the tween that drops it. Heights are
 * recorded after each step until the tweener switches off, then turned into drops per frame, which
 * must never be negative and must grow at first.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class TweenedFallTests
{
    [Fact]
    public void A_pot_let_go_in_the_air_falls_a_little_faster_each_frame_and_stops_where_its_tweener_aimed()
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -24);
        var pot = play.Find("CopperPot");
        play.Press(pot);
        play.Move(pot.Position + new Vector3(0, 3, 0));
        play.Wait(0.3f);
        play.Release();

        var tweener = pot.Require<TweenAdaptive>();
        // Read before the first step, so the landing place is compared with the aim at the moment
        // of release.
        var target = tweener.GetTargetPosition();
        List<float> heights = [pot.Position.Y];
        // The cap ends the loop, and fails the count below, if the tweener never stops.
        while (tweener.Enabled && heights.Count < 100)
        {
            play.Step();
            heights.Add(pot.Position.Y);
        }

        var drops = heights.Zip(heights.Skip(1), (above, below) => above - below).ToList();
        Assert.InRange(drops.Count, 5, 60);
        Assert.All(
            drops,
            drop => Assert.True(drop >= 0, $"The pot rose on its way down: {string.Join(", ", heights)}")
        );
        // Pairs each of the first five drops with the one after it.
        Assert.True(
            drops.Take(5).Zip(drops.Skip(1)).All(pair => pair.Second > pair.First),
            $"The fall does not gather speed: {string.Join(", ", drops)}"
        );
        Assert.Equal(target.XY(), pot.Position.XY());
        play.Wait(0.5f);
        Assert.Equal(("IdleGround", target.XY()), (pot.Model(), pot.Position.XY()));
    }
}
