/*
 * Plays the make-believe shop: paying opens the glass, taking a thing shuts it, two buttons turn
 * the shelves, and a light switch and a television stand beside them. Shop starts each playthrough
 * and IsOpen reads the cabinet's glass. Most steps are real gestures followed by a wait long
 * enough for the thing to settle. Several tests end with a restart, to part what is kept from what
 * is not.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The make-believe shop: a diamond in the till buys one thing from the turning shelves.</summary>
public class DiamondShopTests
{
    private const string Ring = "DiamondShopCabinet/Shelves/P0/EmeraldRing";

    private static Playthrough Shop() => Playthrough.In("VikingsProject", floor: 1, x: 68);

    private static bool IsOpen(Playthrough play) => play.Find<DShopManager>("DiamondShopCabinet").IsOpen();

    [Fact]
    public void One_diamond_buys_one_thing_and_the_glass_stays_as_it_was_left_after_a_restart()
    {
        using var play = Shop();
        play.Drag(Ring, to: Spot.View(0.43f, 0.12f));
        play.Wait(1);
        // With the glass shut the drag takes nothing, so the ring still hangs on its spot.
        Assert.Equal("Spot", play.Find("EmeraldRing").Parent?.Name);

        play.Drag("HeartPurse", to: "DiamondShopCabinet/PayBox");
        // The purse is no payment: it is neither used up nor does it open the glass.
        play.Wait(1.5f);
        Assert.True(play.Find("HeartPurse").Exists());
        Assert.False(IsOpen(play));

        play.Drag("DiamondShopShelf/Diamond", to: "DiamondShopCabinet/PayBox");
        play.Wait(1.5f);
        Assert.True(IsOpen(play));
        // Counted after the first diamond is spent, so an equal count later shows that a second
        // one is not swallowed while the glass is already open.
        var diamonds = play.FindAll("Diamond").Count;

        play.Drag("DiamondShopPedestal/Diamond", to: "DiamondShopCabinet/PayBox");
        play.Wait(1.5f);
        Assert.Equal(diamonds, play.FindAll("Diamond").Count);

        play.Drag(Ring, to: Spot.View(0.43f, 0.12f));
        play.Wait(1);
        Assert.NotEqual("Spot", play.Find("EmeraldRing").Parent?.Name);
        Assert.False(IsOpen(play));

        play.Restart();
        Assert.False(IsOpen(play));
        play.Drag("DiamondShopCabinet/Shelves/P1/GemLolly", to: Spot.View(0.43f, 0.12f));
        play.Wait(1);
        Assert.Equal("Spot", play.Find("GemLolly").Parent?.Name);
    }

    [Fact]
    public void A_released_shelf_button_runs_on_to_the_next_stop_and_the_other_button_stops_it_at_once()
    {
        using var play = Shop();
        var shelves = play.Find<OptiMomentFactorAnimation>("DiamondShopCabinet/Shelves");
        var right = play.Find<LoopingShelfButton>("DiamondShopCabinet/TurnRight");

        play.Hold("DiamondShopCabinet/TurnRight", seconds: 0.3f);
        play.Wait(3);
        Assert.Equal(0, right.GetCurDirection());
        // The shelves come to rest a hair past the quarter in the direction they were turning:
        // 0.251 when turned right, and 0.249 when turned left.
        Assert.Equal(0.25f + 0.001f, shelves.GetF(), 4);

        play.Press("DiamondShopCabinet/TurnRight");
        play.Wait(0.3f);
        // A second finger presses the other button while the first still holds its own, so the
        // stop must come from the press and not from a release. Once both are up, the shelves run
        // back the left button's way, below stoppedAt, to 0.249.
        play.Press("DiamondShopCabinet/TurnLeft", finger: 1);
        var stoppedAt = shelves.GetF();
        play.Wait(0.3f);
        Assert.Equal(0, right.GetCurDirection());
        play.Release(finger: 1);
        play.Release();
        play.Wait(3);
        Assert.True(shelves.GetF() < stoppedAt);
        Assert.Equal(0.25f - 0.001f, shelves.GetF(), 4);
        Assert.DoesNotContain(Mixer.Current.Playing, source => source.Clip!.Name == "C_ClosetScroll");

        play.Restart();
        Assert.Equal(0.249f, play.Find<OptiMomentFactorAnimation>("DiamondShopCabinet/Shelves").GetF(), 3);
    }

    [Fact]
    public void Turning_past_the_end_of_the_loop_wraps_round_without_a_jump()
    {
        using var play = Shop();
        var shelves = play.Find<OptiMomentFactorAnimation>("DiamondShopCabinet/Shelves");
        play.Hold("DiamondShopCabinet/TurnLeft", seconds: 0.2f);
        play.Wait(3);
        // A turn to the left from near the start of the loop goes below 0 and comes in again from
        // 1, so the next stop is 0.75, less the same 0.001.
        Assert.Equal(0.75f - 0.001f, shelves.GetF(), 4);
    }

    [Fact]
    public void The_light_switch_shows_each_lamp_in_turn_then_none_and_the_tv_ignores_taps_while_it_plays()
    {
        using var play = Shop();
        var lights = play.Find<DShopLights>("DiamondShopLights");
        string[] lamps = ["Pink", "Gold", "Teal"];
        // The last expected index, -1, equals no lamp's number, so on that round the inner loop
        // asks for all three glows to be off.
        foreach (var expected in new[] { 0, 1, 2, -1 })
        {
            play.Tap("DiamondShopLights");
            Assert.Equal(expected, lights.GetLightIndex());
            for (var i = 0; i < lamps.Length; i++)
                Assert.Equal(i == expected, play.Find($"DiamondShopLights/Lamps/{lamps[i]}/Glow").ActiveSelf);
        }
        // One more tap lights the first lamp again, so that the restart below has a lit lamp to
        // keep.
        play.Tap("DiamondShopLights");

        var tv = play.Find<ShopTV>("DiamondShopTV");
        play.Tap("DiamondShopTV");
        Assert.True(tv.IsOn());
        play.Wait(0.2f);
        // If a tap merely switched the set over, this one would turn it off.
        play.Tap("DiamondShopTV");
        Assert.True(tv.IsOn());

        play.Restart();
        // A playing television is not kept over a restart, while the chosen lamp is.
        Assert.False(play.Find<ShopTV>("DiamondShopTV").IsOn());
        Assert.True(play.Find("DiamondShopLights/Lamps/Pink/Glow").ActiveSelf);
    }
}
