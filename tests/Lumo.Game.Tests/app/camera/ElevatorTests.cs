using Lumo.Tools;

namespace Lumo.Game.Tests;

public class ElevatorTests
{
    private const float FloorHeight = 12;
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
            Assert.Equal(start.Y + floor * FloorHeight, play.Find("ClayCat").Position.Y, 0.01f);
        }

        play.Restart();
        play.Enter("CastleProject", floor: 2, x: 6);
        Assert.Equal(start.Y + 2 * FloorHeight, play.Find("ClayCat").Position.Y, 0.01f);

        play.Drag("ClayCat", to: (6.2f, 20));
        play.Wait(2);
        Assert.True(play.Find("ClayCat").IsUnder(play.Find("Floor2")));
    }
}
