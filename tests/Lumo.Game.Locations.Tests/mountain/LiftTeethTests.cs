/*
 * Sends the lift up from the mine floor and follows its gate: shut soon after the tap, still shut
 * four seconds later, then open with a crunch.
 */
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class LiftTeethTests
{
    [Fact]
    public void The_cage_gate_shuts_as_the_lift_leaves_and_opens_with_a_crunch_once_it_has_arrived()
    {
        using var play = Playthrough.In("MountainProject", floor: 0, x: 6);
        var doors = play.Find<AnimatedDoors_Teeth>("LiftTeethDoors");
        Assert.True(doors.IsOn());

        play.Tap("Buttons/Up");
        play.Wait(0.3f);
        Assert.False(doors.IsOn());
        Assert.True(Loudness.IsHeard("LiftGateShut"));
        play.Wait(4);
        Assert.False(doors.IsOn());
        play.WaitUntil(doors.IsOn);
        play.Wait(0.5f);
        Assert.True(Loudness.IsHeard("M_F1_ElevatorClosedTeeth"));

        play.Restart();
        // The doors are looked up again because the variable was found before the restart.
        Assert.True(play.Find<AnimatedDoors_Teeth>("LiftTeethDoors").IsOn());
    }
}
