using System.Globalization;
using System.Text.RegularExpressions;
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Map;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>What a child sees first on stepping off the ship.</summary>
public sealed class ArrivalTests
{
    // The robot stood on Pandora's workshop bench under the Up button, a parcel on the market's dock under the Down
    // button, and things at the calendar's views in the castle and the forest under one button or another.
    [Fact]
    public void Nothing_on_show_where_a_child_arrives_is_under_a_corner_button()
    {
        var faults = new List<string>();
        foreach (var place in Arrivals().GroupBy(view => view.Place))
        {
            using var play = Playthrough.In(place.Key);
            var floorer = CameraControll.Instance.Floorer;
            var ends = Enumerable
                .Range(0, 3)
                .Where(floorer.CanMoveToFloor)
                .Select(floor => (place.Key, floor, float.MinValue, "the ship's berth"));
            foreach (var (_, floor, x, why) in place.Concat(ends))
            {
                var view = floorer.LimitedViewX(floor, x, soft: false);
                CameraControll.Instance.SwitchFloor(floor, view, instant: true);
                play.Step(2);
                var under = ThingsUnderAButton(play, floor);
                if (under.Count > 0)
                    faults.Add($"{place.Key} floor {floor} x {view} ({why}): {string.Join(", ", under)}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every view a child is brought to from the map or the calendar, by location.</summary>
    private static List<(string Place, int Floor, float X, string Why)> Arrivals()
    {
        var views = CalendarBoxes().Select(box => (box.Place, box.Floor, box.X, $"{box.Gift}'s box")).ToList();
        using var chart = Chart.Open();
        var places = App.Instance.AllWorldNames;
        views.AddRange(
            Stage
                .FindAll<MapIslandButtonBase>()
                .Select(island =>
                    (
                        places[island.GetProjectIndex()],
                        island.GetShipFloor(),
                        island.GetShipX(),
                        island.Node.Parent!.Name
                    )
                )
        );
        views.AddRange(
            Stage
                .FindAll<MapLevelButton>()
                .Select(button =>
                    (places[button.GetProjectIndex()], button.GetFloor(), button.GetSide(), button.Node.Name)
                )
        );
        return views;
    }

    private static List<(string Gift, string Place, int Floor, float X)> CalendarBoxes() =>
        Regex
            .Matches(
                File.ReadAllText(Path.Combine(ContentSource.ShippedFolder, "app/calendar/calendar.templates.yaml")),
                @"gift: (\w+),.*place: (\w+), floor: (\d), x: (-?[\d.]+)"
            )
            .Select(box =>
                (
                    box.Groups[1].Value,
                    box.Groups[2].Value,
                    int.Parse(box.Groups[3].Value, CultureInfo.InvariantCulture),
                    float.Parse(box.Groups[4].Value, CultureInfo.InvariantCulture)
                )
            )
            .ToList();

    // The tin drum's box led to x 46, three units past its parcel. A box may lead a little aside of its parcel, where
    // that keeps the corner buttons off what is on show, but the parcel stays in the middle half of the view.
    [Fact]
    public void Each_calendar_box_leads_to_a_view_with_its_parcel_in_the_middle()
    {
        var boxes = CalendarBoxes();
        Assert.Equal(24, boxes.Count);

        var faults = new List<string>();
        foreach (var place in boxes.GroupBy(box => box.Place))
        {
            using var play = Playthrough.In(place.Key);
            var camera = CameraControll.Instance;
            var quarter = camera.GetAspectRation() * camera.GetOrthoSize() / 2;
            foreach (var box in place)
            {
                var view = camera.Floorer.LimitedViewX(box.Floor, box.X, soft: false);
                var parcel = play.Find($"{box.Gift}Parcel").Position.X;
                if (MathF.Abs(parcel - view) > quarter)
                    faults.Add($"{box.Gift}'s box shows x {view}, its parcel lies at {parcel}");
            }
        }
        Assert.Empty(faults);
    }

    private static List<string> ThingsUnderAButton(Playthrough play, int floor)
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
        return
        [
            .. from shape in onShow
            where ViewButtons.At(shape.GetBoundingPosition(), shape.Node.Position.Z, view) is not null
            select shape.GetRoot()?.Name ?? shape.Node.Path,
        ];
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
