using Lumo.Engine.Audio;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The hole in Pandora's cloud floor, between the puzzles and the mushrooms, from x 43 to 44.4.</summary>
public class SkyHoleTests
{
    [Theory]
    [InlineData(43.8f, 8.55f, 44.4f, 46f)] // over the hole, nearer its right side
    [InlineData(43.4f, 8.55f, 41f, 43f)] // over the hole, nearer its left side
    [InlineData(43.6f, 9.35f, 43.55f, 43.65f)] // on the strip of cloud behind it, where it stays
    public void A_thing_let_go_over_the_hole_hops_to_the_nearest_cloud_and_stays_there_after_a_restart(
        float dropX,
        float dropY,
        float fromX,
        float toX
    )
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 44);
        play.Drag("ZigzagRattle", to: (dropX, dropY));
        play.Wait(2);
        var rattle = play.Find("ZigzagRattle");
        Assert.InRange(rattle.Position.X, fromX, toX);
        Assert.Equal("Things", rattle.Parent?.Name);
        var rest = rattle.Position;

        play.Restart();
        rattle = play.Find("ZigzagRattle");
        Assert.InRange(rattle.Position.X, rest.X - 0.01f, rest.X + 0.01f);
        Assert.InRange(rattle.Position.Y, rest.Y - 0.15f, rest.Y + 0.15f);
    }

    [Fact]
    public void A_touch_on_the_hole_whistles_up_a_gust()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 44);
        play.Tap("SkyHole");
        Assert.Contains(Mixer.Current.Playing, source => source.Clip!.Name == "PandoraSkyHole");
    }
}
