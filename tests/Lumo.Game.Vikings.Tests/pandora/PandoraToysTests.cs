/*
 * Checks two toys against repeated touches: a horn that must not sound twice at once, and a glove
 * that leaves a trail with each stroke. The horn is judged by the clips playing in the mixer, the
 * glove by the trail nodes it hands out and how long they exist.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The fuel station's horn and the dock's magic glove.</summary>
public class PandoraToysTests
{
    [Fact]
    public void A_second_touch_while_the_horn_blows_neither_replays_it_nor_honks_again()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 8);
        play.Tap("FuelStation/Pump/Horn");
        play.Wait(0.1f);
        play.Tap("FuelStation/Pump/Horn");
        // Single fails on silence as well as on two horns at once.
        Assert.Single(Mixer.Current.Playing, source => source.Clip!.Name == "Pandora_Horn");
        play.Wait(1);
        play.Tap("FuelStation/Pump/Horn");
        Assert.Single(Mixer.Current.Playing, source => source.Clip!.Name == "Pandora_Horn");
    }

    [Fact]
    public void A_trail_left_by_the_magic_glove_stays_where_it_was_drawn_and_is_gone_twenty_seconds_later()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 0);
        play.Press("MagicGlove");
        play.Move(to: Spot.View(0.4f, 0.6f), seconds: 0.4f);
        // The trail is fetched while the finger is still down, and kept to be compared with the
        // next stroke's.
        var first = play.Find<PandoraMagicHand>("MagicGlove").GetTrail()!;
        var left = first.Position;
        play.Release();
        play.Wait(1);
        Assert.Equal(left, first.Position);
        play.Press("MagicGlove");
        play.Move(to: Spot.View(0.6f, 0.6f), seconds: 0.4f);
        var second = play.Find<PandoraMagicHand>("MagicGlove").GetTrail();
        Assert.NotSame(first, second);
        Assert.Equal(left, first.Position);
        play.Release();
        // The first trail was let go about 20.4 s ago by now and the second only 19 s ago, so just
        // the first is gone. Two more seconds take the second past its twenty.
        play.Wait(19);
        Assert.False(first.Exists());
        Assert.True(second.Exists());
        play.Wait(2);
        Assert.False(second.Exists());
    }
}
