using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>What a child sees first on stepping off the ship.</summary>
public sealed class ArrivalTests
{
    // Where the ship berths and where the calendar's parcel leads: the robot stood on the workshop bench under the Up
    // button, the parcel on the dock and the snowman's carrot under the Down button.
    [Theory]
    [InlineData(1, -4)]
    [InlineData(2, 38)]
    [InlineData(2, 46)]
    public void Nothing_on_show_as_the_ship_arrives_is_under_a_corner_button(int floor, float berth)
    {
        using var play = Playthrough.In("VikingsProject", floor, berth);
        var camera = CameraControll.Instance;
        var view = camera.GetLocalPosition().XY();

        var floorRoot = play.Find($"World/Floor{floor}");
        var shapes = floorRoot
            .GetAllInChildren<PhysicsBody>()
            .Where(shape => shape.GetBodyType() == PhysicsBodyType.Click && shape.IsEnabled())
            .ToList();
        var onShow = shapes
            .Where(shape =>
                camera.WorldToViewportPoint(shape.GetBoundingPosition().WithZ(0)) is { X: > 0 and < 1, Y: > 0 and < 1 }
            )
            .ToList();

        Assert.NotEmpty(onShow);
        Assert.All(
            onShow,
            shape => Assert.Null(ViewButtons.At(shape.GetBoundingPosition(), shape.Node.Position.Z, view))
        );
    }

    // Furled, the parasol stood against the signpost and looked like part of it.
    [Fact]
    public void The_furled_parasol_on_the_beach_stands_apart_from_the_signpost()
    {
        using var play = Playthrough.In("SummerProject");

        var gap = MathF.Abs(play.Find("ParasolHat").Position.X - play.Find("SignPost0").Position.X);

        Assert.True(gap > 3, $"{gap}");
    }
}
