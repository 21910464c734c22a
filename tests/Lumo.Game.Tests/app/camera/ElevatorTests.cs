/*
 * Rides the lifts of two locations and checks that passengers and car arrive exactly one floor
 * higher per ride. Things are dragged aboard and given two seconds to settle before their height
 * is taken as the start; later heights are compared with that. Restarts followed by Enter check
 * that a thing's place is kept, and the last test interrupts a ride with a second call to the same
 * floor.
 */
using Lumo.Application;
using Lumo.Engine.Audio;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class ElevatorTests
{
    private const float FloorHeight = 12;
    /// <summary>
    /// A wait long enough for a ride of one floor to end, not the exact length of the ride.
    /// </summary>
    private const float RideSeconds = 5;

    [Fact]
    public void The_castle_lift_carries_a_thing_to_the_top_and_lets_it_off_after_a_restart()
    {
        using var play = Playthrough.In("CastleProject", floor: 0, x: 6);
        play.Drag("ClayCat", to: (6.2f, -0.5f));
        play.Wait(2);
        var start = play.Find("ClayCat").Position;

        for (var floor = 1; floor <= 2; floor++)
        {
            play.Tap("UpButton");
            play.Wait(RideSeconds);
            // Compared with the first start and not with the previous floor, so small errors in
            // each ride would add up and show.
            Assert.Equal(start.Y + floor * FloorHeight, play.Find("ClayCat").Position.Y, 0.01f);
        }

        play.Restart();
        play.Enter("CastleProject", floor: 2, x: 6);
        Assert.Equal(start.Y + 2 * FloorHeight, play.Find("ClayCat").Position.Y, 0.01f);

        // Getting off is judged by parentage: dropped beside the lift at y = 20, the cat must end
        // up under Floor2.
        play.Drag("ClayCat", to: (6.2f, 20));
        play.Wait(2);
        Assert.True(play.Find("ClayCat").IsUnder(play.Find("Floor2")));
    }

    [Fact]
    public void The_mountain_hoist_lifts_a_dwarf_to_the_summit_where_it_can_sit_down_and_stay()
    {
        using var play = Playthrough.In("MountainProject", floor: 1, x: 8);
        play.Drag("Pip", to: (6.2f, 11.5f));
        play.Wait(2);
        var start = play.Find("Pip").Position;

        play.Tap("UpButton");
        play.Wait(RideSeconds);
        Assert.Equal(start.Y + FloorHeight, play.Find("Pip").Position.Y, 0.01f);

        play.Enter("MountainProject", floor: 2, x: 10);
        // Zuri is moved before Pip is dragged to the swing's seat.
        play.Drag("Zuri", to: (16, 20));
        play.Drag("Pip", to: "PlaygroundSwing/Seat/Reach");
        play.Wait(2);
        play.Restart();
        play.Enter("MountainProject", floor: 2, x: 10);
        Assert.True(play.Find("Pip").IsUnder(play.Find("PlaygroundSwing")));
    }

    [Fact]
    public void Asked_again_for_the_floor_it_is_bound_for_the_lift_rides_on_and_falls_quiet_there()
    {
        using var play = Playthrough.In("CastleProject", floor: 0, x: 6);
        play.Tap("UpButton");
        play.Wait(1.2f);
        var car = play.Find("LiftCar");
        var halfway = car.LocalPosition.Y;
        // Proves that the car is really between floors when the second call comes; at either end
        // the test would show nothing.
        Assert.InRange(halfway, 0.1f, FloorHeight - 0.1f);

        // Calls the lift directly for the floor it is already heading to. It must still reach 12
        // exactly, and its loop sound must fade to 0.
        play.Find<Elevator>().MoveToFloor(1, silent: false);
        play.Wait(RideSeconds);

        Assert.Equal(FloorHeight, car.LocalPosition.Y, 0.001f);
        Assert.Equal(0, play.Find<SoundSource>("Audio_C_ElevatorLoop").Volume, 0.001f);
    }
}
