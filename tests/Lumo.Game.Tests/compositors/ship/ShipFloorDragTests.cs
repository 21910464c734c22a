using Lumo.Application;
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class ShipFloorDragTests
{
    /// <summary>
    /// The ship's arrow sends the view off while another finger holds a person over the open tray: she goes back into
    /// the tray, on whichever floor the view was, rather than falling from the strip where there is no ground.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_person_held_over_the_tray_goes_back_in_when_a_ship_arrow_changes_floors(int floor)
    {
        using var play = ShipKitPlay.Shipyard();
        play.BuildShip();
        var ship = play.TakeShipOut(dx: -3);
        var model = ship.Node.Get<ConstructableShipBehaviourModel>()!;
        if (floor == 1)
        {
            play.Tap(Arrow(ship));
            play.WaitUntil(() => model.GetCurModelType() == "PostDrag", 20);
            play.Wait(1);
        }
        var view = CameraControll.Instance.GetCamera().Node.Position;
        ship.Node.Position = new Vector3(view.X - 3, view.Y - 1.5f, ship.Node.Position.Z);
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

    private static Node Arrow(Component ship) =>
        ship.Node.GetAllInChildren<ShipCompositorFloorButton>().First(button => button.Node.IsActive).Node;
}
