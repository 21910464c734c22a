/*
 * Pulls at the outline ship that stands in the slot from the start, with and without a restart. A
 * pull of 0.3 shifts it about as far, while one of 5 leaves the same outline snapped and no ship
 * made.
 */
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class ShipOutlineTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_outline_ship_as_the_place_loads_only_tugs_on_its_clutches(bool restart)
    {
        using var play = ShipKitPlay.Shipyard();
        if (restart)
            play.Restart();
        var outline = play.Slot().GetAnySnappedSnapper();
        var displaced = play.Find("ShipComposition/Lift/Displace");
        var hull = play.HullInSlot();

        play.Press(hull);
        play.Move((hull.X + 0.3f, hull.Y), 0.3f);
        Assert.InRange(displaced.LocalPosition.X, 0.25f, 0.31f);
        play.Move((hull.X - 5, 0.8f), 0.5f);
        play.Release();
        play.Wait(1.5f);
        Assert.Same(outline, play.Slot().GetAnySnappedSnapper());
        Assert.Equal(0, play.ShipCount());
    }
}
