/*
 * Drops the ground drill on Bjorn in an empty room and checks that its mount reports the hold
 * while its behaviour model has no character.
 */
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GiantDrillTests
{
    [Fact]
    public void A_giant_takes_the_ground_drill_up_in_both_hands()
    {
        using var play = Playthrough.InRoom("children: {}", "things: [Bjorn: [-2, -4], GroundDrill: [3, -4]]");
        play.Drag("GroundDrill", "Bjorn");
        play.Wait(1);
        Assert.Null(play.Find<DrillBehaviourModel>("GroundDrill").GetCharacter());
        Assert.True(play.Find<DrillToolMount>("GroundDrill").IsMounted());
    }
}
