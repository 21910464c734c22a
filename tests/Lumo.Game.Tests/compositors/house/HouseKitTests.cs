/*
 * Takes a house into its kit, changes its walls and adds a window, then sends it home. At home the
 * house is drawn by one merged mesh with the renderers of its parts switched off; in the kit it is
 * the other way round. Merged and PartRenderers read the two sides, and the restart checks that
 * the rebuilt house is what was saved.
 */
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class HouseKitTests
{
    [Fact]
    public void A_house_rebuilt_in_its_kit_comes_home_as_one_mesh_and_stays_so_after_a_restart()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 22);
        Assert.NotNull(Merged(play));

        play.Tap("HouseComposeButton");
        play.Step(2);
        // The parts come apart at once, before the house sets off.
        Assert.Null(Merged(play));
        Assert.All(PartRenderers(play), renderer => Assert.True(renderer.Enabled));
        play.Wait(4);
        // The pixel spots depend on the kit's layout on screen, so a change to that layout means
        // new numbers here.
        play.Drag(Spot.Pixel(642, 110), Spot.Pixel(712, 210));
        play.Wait(1.5f);
        play.Tap(Spot.Pixel(545, 660));
        play.Wait(1);
        play.Drag(Spot.Pixel(642, 110), Spot.Pixel(617, 295));
        play.Wait(1.5f);
        Assert.Contains(
            play.Find("WallsLogs").GetAllInChildren<DragonHouseObjectType>(),
            part => part.Node.Name.StartsWith("WindowSquare")
        );

        play.Tap("HouseKit/Back");
        play.Step(2);
        Assert.NotNull(Merged(play));
        Assert.All(PartRenderers(play), renderer => Assert.False(renderer.Enabled));
        play.Wait(3);

        play.Restart();
        Assert.NotNull(Merged(play));
        Assert.Single(play.FindAll("WallsLogs"));
        // The walls that were replaced must not come back with the load.
        Assert.Empty(play.FindAll("WallsCottage"));
        Assert.Contains(
            play.Find("WallsLogs").GetAllInChildren<DragonHouseObjectType>(),
            part => part.Node.Name.StartsWith("WindowSquare")
        );
    }

    private static Node? Merged(Playthrough play) =>
        play.Find<DragonHouseMeshMerge>("DragonHouse/House/Build").MergedObject;

    /// <summary>
    /// Leaves out the merged node by name, since its renderer is on exactly when those of the parts
    /// are off.
    /// </summary>
    private static IEnumerable<MeshRenderer> PartRenderers(Playthrough play) =>
        play.Find("DragonHouse/House/Build")
            .GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Node.Name != DragonHouseMeshMerge.MergedName);
}
