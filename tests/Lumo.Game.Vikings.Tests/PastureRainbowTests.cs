using Lumo.Engine.Drawing;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class PastureRainbowTests
{
    [Fact]
    public void A_rainbow_comes_up_in_the_waterfalls_spray_soon_after_the_pasture_is_seen_then_fades_and_is_gone()
    {
        using var play = Playthrough.In("VikingsProject", floor: 0, x: 28);
        var rainbow = play.Find<SpriteRenderer>("Spray/Rainbow");
        Assert.True(rainbow.Node.IsActive);
        Assert.InRange(rainbow.Color.A, 0, 0.05f);

        // However long it waits to start, it is full by now and not yet fading.
        play.Wait(3.2f);
        Assert.InRange(rainbow.Color.A, 0.95f, 1);

        play.Wait(6.5f);
        Assert.False(rainbow.Node.ActiveSelf);
        Assert.True(play.Find("Spray").IsActive);
    }
}
