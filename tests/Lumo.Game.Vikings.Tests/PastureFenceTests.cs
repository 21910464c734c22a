using Lumo.Engine.Audio;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The bit of fence that stands in front of the pasture's basket, from x 32.7 to 33.9.</summary>
public class PastureFenceTests
{
    [Theory]
    [InlineData(33.3f, -4.3f, false)] // over the pickets: the fence is in the way
    [InlineData(34.8f, -3.6f, true)] // over the open basket beside it
    public void A_thing_let_go_over_the_fence_falls_by_it_and_one_let_go_over_the_basket_goes_in_even_after_a_restart(
        float dropX,
        float dropY,
        bool inBasket
    )
    {
        using var play = Playthrough.In("VikingsProject", floor: 0, x: 28);
        play.Drag("KnittedMitten", to: (dropX, dropY));
        play.Wait(2);
        var mitten = play.Find("KnittedMitten");
        Assert.Equal(inBasket, mitten.IsUnder(play.Find("PastureBasket")));
        if (!inBasket)
        {
            Assert.Equal(("IdleGround", "Things"), (mitten.Model(), mitten.Parent?.Name));
            // Turned away by the pickets, it lies in front of them, not behind with only its top showing.
            Assert.True(
                mitten.Position.Z < play.Find("PastureFence").Position.Z,
                $"the mitten lies behind the fence, at {mitten.Position}"
            );
        }

        play.Restart();
        Assert.Equal(inBasket, play.Find("KnittedMitten").IsUnder(play.Find("PastureBasket")));
    }

    [Fact]
    public void A_touch_on_the_fence_rattles_it()
    {
        using var play = Playthrough.In("VikingsProject", floor: 0, x: 28);
        play.Tap("PastureFence");
        Assert.Contains(Mixer.Current.Playing, source => source.Clip!.Name == "VillageFenceRattle");
    }
}
