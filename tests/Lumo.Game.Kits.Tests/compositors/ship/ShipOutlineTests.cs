/*
 * Checks that the outlines of an unbuilt ship stay on the slipway: outside the kit they give a
 * little and spring back, and inside it a pulled outline is replaced. Both tests compare what the
 * slot holds before and after the touch, and both cover a restart, since a load could otherwise
 * add or swap outlines.
 */
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Engine.Storage;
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
        // Fetched after the optional restart, because the identity check at the end needs the
        // snapper that is now in play.
        var outline = play.Slot().GetAnySnappedSnapper();
        var displaced = play.Find("ShipComposition/Lift/Displace");
        var hull = play.HullInSlot();

        play.Press(hull);
        play.Move((hull.X + 0.3f, hull.Y), 0.3f);
        Assert.InRange(displaced.LocalPosition.X, 0.25f, 0.31f);
        // The same pull that TakeShipOut uses by default, 5 to the left and up to height 0.8,
        // which would carry off a finished ship.
        play.Move((hull.X - 5, 0.8f), 0.5f);
        play.Release();
        play.Wait(1.5f);
        Assert.Same(outline, play.Slot().GetAnySnappedSnapper());
        Assert.Equal(0, play.ShipCount());
    }

    /// <summary>
    /// Pulled off inside the kit, an outline is put back at once, so that the ship shows what it lacks and a restart
    /// brings back the same outlines rather than new ones.
    /// </summary>
    [Fact]
    public void An_outline_pulled_off_inside_the_kit_is_put_back_at_once_and_kept_over_a_restart()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.In("VikingsProject", floor: 0, x: 62, options: new RunOptions { Files = saves });
        // Hooked up before the kit is touched, so that the ledger follows the steps from here on,
        // the restart included.
        play.Stepped += saves.CompareOnArrival;
        play.OpenShipKit();
        var pulled = play.Find("ShipOutlineTail");
        var at = pulled.Position;
        play.Drag((at.X, at.Y), (at.X - 2, at.Y - 1.5f));
        play.Wait(2);

        // Exists is asked first, so that a destroyed outline is not asked for its place in the
        // tree. Either gone or merely out of the slot will do.
        Assert.False(pulled.Exists() && pulled.IsUnder(play.Find(ShipKitPlay.SlotPath)));
        var tails = play.Slot()
            .Node.GetAllInChildren<ShipObjectType>()
            .Where(part => part.GetObjectType() == ShipViewType.Tail)
            .ToList();
        Assert.Single(tails);
        Assert.True(tails[0].IsTemplatePart());

        play.CloseShipKit();
        play.Restart();
        play.Step(2);
        Assert.Single(play.FindAll("ShipOutlineTail"));
    }
}
