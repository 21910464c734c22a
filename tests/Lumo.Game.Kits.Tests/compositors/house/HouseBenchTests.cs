/*
 * Builds a dragon house from the scene, layout and templates below and checks its merged mesh, its
 * colours and what happens to an egg resting in a window that is let go. Open joins the three
 * texts into one playthrough, and Parts picks the renderers of the house itself, leaving out those
 * of things resting in it.
 */
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A dragon house of the real parts in a room of its own, with a window that is a bed for an egg.</summary>
public class HouseBenchTests
{
    private const string Scene = """
        extends: Locations/_OneFloor
        children:
          World/Floor0:
            children:
              Room:
                children:
                  Store: Compositors/_Store
                  Home:
                    stand: [2, -3]
                    children:
                      House:
                        StaticObject:
                        DragonHouseComposition:
                        children:
                          Build:
                            DragonHouseMeshMerge:
                            children:
                              Body: {extends: House/_Place, anchor: BodyJoint}
                  # A merge with nothing to draw under it.
                  Bare: {at: [-4, 0, 30], StaticObject: , DragonHouseMeshMerge: }
        """;

    /// <summary>
    /// The egg rests in the bed of the right window, which hangs on the walls. The names after "in"
    /// must match places in the scene and the templates, such as Bed.
    /// </summary>
    private const string Layout = """
        things:
          - WallsCottage:
              in: Home/House/Build/Body
              holds:
                - WindowRound: {in: WindowLeft}
                - BedWindow: {in: WindowRight, holds: [GlossyEgg: {in: Bed}]}
        """;

    /// <summary>
    /// BedWindow adds a holder that accepts things to a square window. GlossyEgg adds a Gloss child
    /// with a renderer of its own, which the merge test expects to stay enabled.
    /// </summary>
    private const string Templates = """
        Prefabs/HouseBench/BedWindow:
          extends: Prefabs/House/WindowSquare
          children:
            Bed:
              at: [0, -0.3]
              SnapperHolder: {snapTransforms: [.], parameterObject: {class: DataSnapperHolder, snapTags: Thing}}
        Prefabs/HouseBench/GlossyEgg:
          extends: Prefabs/Pandora/StarryEgg
          children: {Gloss: {scale: 0.2, ShapeRenderer: compositors#paint}}
        """;

    [Fact]
    public void A_loaded_house_is_one_mesh_that_leaves_what_rests_in_it_its_own_drawing()
    {
        using var play = Open();
        var merge = play.Find<DragonHouseMeshMerge>("Home/House/Build");
        var egg = play.Find("GlossyEgg");

        Assert.Equal(DragonHouseMeshMerge.MergedName, merge.MergedObject?.Name);
        // The merged mesh draws in place of the parts, so their own renderers must be off, or the
        // house would be drawn twice.
        Assert.All(Parts(play), renderer => Assert.False(renderer.Enabled));
        Assert.True(egg.Find("Gloss")!.Require<ShapeRenderer>().Enabled);
        var partVertices = Parts(play).Sum(renderer => renderer.SharedMesh!.Vertices.Length);
        // Equal vertex counts show that each part went in once and that nothing of the egg was
        // merged.
        Assert.Equal(partVertices, merge.MergedObject!.Require<MeshRenderer>().SharedMesh!.Vertices.Length);
        Assert.Equal(0, merge.MergedObject!.LocalScale.Z);

        merge.Unmerge();
        Assert.Null(merge.MergedObject);
        Assert.All(Parts(play), renderer => Assert.True(renderer.Enabled));

        // With nothing to draw under it, a merge must make no object and leave no empty child
        // behind.
        var bare = play.Find<DragonHouseMeshMerge>("Bare");
        bare.Merge();
        Assert.Null(bare.MergedObject);
        Assert.Empty(bare.Node.Children);
    }

    [Fact]
    public void Types_never_coloured_take_the_first_colour_on_the_house_but_a_chance_one_in_the_kit()
    {
        using var play = Open();
        var house = play.Find<DragonHouseComposition>("Home/House");
        var count = DragonHouseManager.Instance.GetHouseColorsCount();

        // A fresh state names no colours, so the refresh has to fill them in, with index 0 for
        // body and window.
        house.ApplyState(new ColorCompositionMicroSaaveData());
        house.RefreshColors();
        Assert.Equal([0, 0], new[] { DragonHouseViewType.Body, DragonHouseViewType.Window }.Select(Index));

        // Forty draws make a false failure very unlikely: with just two equally likely colours,
        // all would agree about once in 2^39 runs.
        var drawn = Enumerable.Range(0, 40).Select(_ => house.GetInitialColor((int)DragonHouseViewType.Head)).ToList();
        Assert.All(drawn, index => Assert.InRange(index, 0, count - 1));
        Assert.True(drawn.Distinct().Count() > 1);

        int Index(DragonHouseViewType type) => house.Colors[(int)type];
    }

    [Fact]
    public void A_house_part_let_go_drops_what_rests_in_it_with_its_bodies_answering()
    {
        using var play = Open();
        var house = play.Find<DragonHouseComposition>("Home/House");
        var window = play.Find("BedWindow");
        var egg = play.Find("GlossyEgg");
        // Moving the house switches the egg's bodies off. Checking that first shows that a body
        // enabled later was switched on by the release.
        house.SetAllPhysicsOnMovingStart();
        Assert.All(egg.GetAllInChildren<PhysicsBody>(), body => Assert.False(body.IsEnabled()));

        // Puts the window into the state that follows a drag, without a finger. The egg must leave
        // it within three steps, because the window is gone 1.5 seconds later and would otherwise
        // take the egg along.
        window.Behaviour().CreatePlacementModel("PostDrag");
        play.Step(3);

        Assert.False(egg.IsUnder(window));
        Assert.Contains(egg.GetAllInChildren<PhysicsBody>(), body => body.IsEnabled());
        play.Wait(1.5f);
        Assert.False(window.Exists());
        Assert.True(egg.Exists());
    }

    private static Playthrough Open() =>
        Playthrough.InLocation(Scene, Layout, ("housebench.templates.yaml", Templates));

    /// <summary>The meshes of the house's parts, not of what rests in them.</summary>
    private static IEnumerable<MeshRenderer> Parts(Playthrough play) =>
        play.Find("Home/House/Build")
            .GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer =>
                InteractableObject.StaticGetParentObject(renderer.Node)?.Get<DragonHouseObjectType>() is not null
            );
}
