using Lumo.Application;
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A floor change, by a top arrow or a ship's, while another finger holds something.</summary>
public class ShipFloorDragTests
{
    /// <summary>The thing falls where it was held, on the floor it was taken on, not on the floor the view goes to.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thing_held_when_the_floor_changes_lands_on_the_ground_of_the_floor_it_was_held_over(bool shipArrow)
    {
        // Up from the shipyard by a ship, or down from the puzzle wall by the view's arrow.
        var (from, to, name) = shipArrow ? (0, 1, "PaintedOar") : (1, 0, "JigsawPiece");
        using var play = shipArrow ? ShipKitPlay.Shipyard() : Playthrough.In("VikingsProject", floor: 1, x: 36);
        var ship = shipArrow ? Ship(play) : null;
        var thing = play.Find(name);
        var at = thing.Position;
        play.Press(thing);
        play.Move((at.X + 0.5f, at.Y + 2), 0.4f);
        Assert.Equal("InputDown", thing.Model());

        // With a finger down a top arrow does not answer a tap, so it is set off as its press would.
        if (ship is not null)
            play.Tap(Arrow(ship), finger: 1);
        else
            play.Find<FloorDownButton>("DownButton").Do();
        play.Wait(3);
        play.Release();
        play.Wait(1);

        Assert.Equal(to, CameraControll.Instance.Floorer.GetCurrentFloor());
        Assert.Equal("IdleGround", thing.Model());
        Assert.True(
            thing.IsUnder(play.Find($"World/Floor{from}")),
            $"it lies at {thing.Position} in {thing.Parent?.Path}"
        );
        Assert.InRange(thing.Position.X, at.X - 1, at.X + 1.5f);
    }

    /// <summary>
    /// The ship's arrow sends the view off while another finger holds a person over the open tray: she goes back into
    /// the tray, on whichever floor the view was, rather than falling from the strip.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_person_held_over_the_tray_goes_back_in_when_a_ship_arrow_changes_floors(int floor)
    {
        using var play = ShipKitPlay.Shipyard();
        var ship = Ship(play);
        var model = ship.Get<ConstructableShipBehaviourModel>()!;
        if (floor == 1)
        {
            play.Tap(Arrow(ship));
            play.WaitUntil(() => model.GetCurModelType() == "PostDrag", 20);
            play.Wait(1);
        }
        var view = CameraControll.Instance.GetCamera().Node.Position;
        ship.Position = new Vector3(view.X - 3, view.Y - 1.5f, ship.Position.Z);
        ShipCompositionButtonControl.SetAllVisible(model, true);
        play.Wait(0.5f);

        play.Tap("TrayButton");
        play.Wait(1.2f);
        var person = CharacterSelection.Instance.GetGUIObjects().First();
        var at = person.Node.Position + new Vector3(0, 0.5f, 0);
        play.Press((at.X, at.Y));
        play.Wait(0.7f);
        play.Move((at.X, at.Y + 0.3f), 0.3f);
        Assert.Equal("InputDown", person.Node.Model());

        play.Tap(Arrow(ship), finger: 1);
        play.Wait(3);
        play.Release();

        Assert.NotEqual(floor, CameraControll.Instance.Floorer.GetCurrentFloor());
        Assert.Equal("Selector", person.Node.Model());
        Assert.Contains(person, CharacterSelection.Instance.GetGUIObjects());
    }

    /// <summary>A built ship beside the slipway, its arrows showing.</summary>
    private static Node Ship(Playthrough play)
    {
        play.BuildShip();
        var ship = play.TakeShipOut(dx: -3).Node;
        ShipCompositionButtonControl.SetAllVisible(ship.Get<ConstructableShipBehaviourModel>()!, true);
        play.Wait(0.5f);
        return ship;
    }

    private static Node Arrow(Node ship) =>
        ship.GetAllInChildren<ShipCompositorFloorButton>().First(button => button.Node.IsActive).Node;
}
