using System.Globalization;
using System.Text.RegularExpressions;
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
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
    [InlineData(2, 43)]
    [InlineData(2, 56)]
    [InlineData(2, 70)]
    [InlineData(2, 84)]
    public void Nothing_on_show_as_the_ship_arrives_is_under_a_corner_button(int floor, float berth)
    {
        using var play = Playthrough.In("VikingsProject", floor, berth);
        AssertNothingOnShowIsUnderAButton(play, floor);
    }

    // The tin drum's box led to x 46, three units past its parcel.
    [Fact]
    public void Each_calendar_box_leads_to_the_middle_of_the_view_on_its_parcel()
    {
        var boxes = Regex
            .Matches(
                File.ReadAllText(Path.Combine(ContentSource.ShippedFolder, "app/calendar/calendar.templates.yaml")),
                @"gift: (\w+),.*place: (\w+), floor: (\d), x: (-?[\d.]+)"
            )
            .Select(box =>
                (
                    Gift: box.Groups[1].Value,
                    Place: box.Groups[2].Value,
                    X: float.Parse(box.Groups[4].Value, CultureInfo.InvariantCulture)
                )
            )
            .ToList();
        Assert.Equal(24, boxes.Count);

        var faults = new List<string>();
        foreach (var place in boxes.GroupBy(box => box.Place))
        {
            using var play = Playthrough.In(place.Key);
            foreach (var box in place)
                if (MathF.Abs(play.Find($"{box.Gift}Parcel").Position.X - box.X) > 0.5f)
                    faults.Add(
                        $"{box.Gift}'s box leads to {box.X}, its parcel lies at {play.Find($"{box.Gift}Parcel").Position.X}"
                    );
        }
        Assert.Empty(faults);
    }

    private static void AssertNothingOnShowIsUnderAButton(Playthrough play, int floor)
    {
        var camera = CameraControll.Instance;
        var view = camera.GetLocalPosition().XY();
        var onShow = play.Find($"World/Floor{floor}")
            .GetAllInChildren<PhysicsBody>()
            .Where(shape => shape.GetBodyType() == PhysicsBodyType.Click && shape.IsEnabled())
            .Where(shape =>
                camera.WorldToViewportPoint(shape.GetBoundingPosition().WithZ(0)) is { X: > 0 and < 1, Y: > 0 and < 1 }
            )
            .ToList();

        Assert.NotEmpty(onShow);
        Assert.Empty(
            from shape in onShow
            where ViewButtons.At(shape.GetBoundingPosition(), shape.Node.Position.Z, view) is not null
            select shape.GetRoot()?.Name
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
