/*
 * Plays the house kit through simulated fingers: a house gets new walls and a window, a dragon is
 * rung to a house and called out of one, and a kit is refused while another is open. Each test
 * drives one Playthrough, disposed at its end, and advances game time itself, so a wait has to
 * cover whatever flight or animation came before it. PullOnto does the dragging once the kit is
 * open. Merged and PartRenderers read the two sides of the mesh merge, the joined object and the
 * separate renderers it stands in for.
 */
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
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
        // The target is read after the four-second wait: the house has been travelling, and a
        // position taken earlier would be out of date.
        PullOnto(play, "Logs", play.Find<DragonHouseMeshMerge>().Node.Position.XY());
        play.Tap("HouseKit/ViewButtons/Windows");
        play.Wait(1);
        // WindowLeft can be looked up by this path once the log walls stand, since the path runs
        // through WallsLogs.
        PullOnto(play, "Square", play.Find("WallsLogs/WindowLeft").Position.XY());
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
        // The restart must neither double the chosen walls nor bring in the cottage ones.
        Assert.Single(play.FindAll("WallsLogs"));
        Assert.Empty(play.FindAll("WallsCottage"));
        Assert.Contains(
            play.Find("WallsLogs").GetAllInChildren<DragonHouseObjectType>(),
            part => part.Node.Name.StartsWith("WindowSquare")
        );
    }

    [Fact]
    public void A_dragon_rung_to_a_rebuilt_house_flies_on_over_a_restart_sits_in_it_and_pouts_when_rung_again()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();
        play.Enter("VikingsProject", floor: 1, x: 22);
        play.Tap("HouseComposeButton");
        play.Wait(4);
        PullOnto(play, "Stones", play.Find<DragonHouseMeshMerge>().Node.Position.XY());
        play.Tap("HouseKit/Back");
        play.Wait(3);

        play.Tap("DragonHouse/Bell/Touch");
        play.Wait(0.3f);
        // Saved on its way, it flies on to the house after a restart.
        play.Restart();
        // Looked up after the restart, as nodes from before it are no longer the ones in play. The
        // filter on the behaviour model picks the dragon itself among nodes of that name, and
        // Single throws unless exactly one matches.
        var dragon = play.FindAll("ColorDragon").Single(node => node.Get<ColorDragonBehaviourModel>() is not null);
        Assert.Equal("DirectHouses", dragon.Model());
        play.WaitForModel(dragon, "IdleAfterSnap");
        Assert.Equal("Seat", dragon.Parent?.Parent?.Name);
        Assert.Single(play.FindAll("WallsStones"));

        var mouth = dragon
            .GetAllInChildren<ClipPlayer>(includeInactive: true)
            .Single(clips => clips.Node.Name == "Mouth");
        play.Tap("DragonHouse/Bell/Touch");
        var pouted = false;
        // Polls frame by frame, for at most 120 steps, because the clip could start and end inside
        // one long wait and be missed.
        for (var frame = 0; frame < 120 && !pouted; frame++)
        {
            play.Step(1);
            pouted = mouth.IsPlayingClip("Mad");
        }
        Assert.True(pouted);
    }

    [Fact]
    public void A_dragon_the_gong_calls_out_of_the_house_as_it_flies_to_its_kit_still_answers_a_finger()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();
        play.Enter("VikingsProject", floor: 1, x: 22);
        play.Tap("DragonHouse/Bell/Touch");
        var dragon = play.FindAll("ColorDragon").Single(node => node.Get<ColorDragonBehaviourModel>() is not null);
        play.WaitForModel(dragon, "IdleAfterSnap");

        play.Tap("HouseComposeButton");
        // The gong is struck 0.6 seconds after the kit's button, early enough to catch the house
        // and its dragon still under way.
        play.Wait(0.6f);
        play.Tap("WorkshopGong/Touch");
        play.Wait(4);
        Assert.Equal("AutoFly", dragon.Model());
        play.Tap("HouseKit/Back");
        play.Wait(3);

        // Bodies on inactive nodes are checked too: one left disabled by the interrupted flight
        // would leave the dragon deaf to touch.
        Assert.All(dragon.GetAllInChildren<PhysicsBody>(includeInactive: true), body => Assert.True(body.IsEnabled()));
    }

    [Fact]
    public void A_house_kit_refused_while_another_kit_is_open_only_moves_its_build_site()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        var kit = play.Find<DragonHouseCompositor>("HouseKit");
        var house = play.Find<DragonHouseComposition>("DragonHouse/House");
        var site = play.Find("HouseKit/BuildSite");
        // 50 serves as a marker: if X differs afterwards, the refused call has still placed the
        // site.
        site.LocalPosition = site.LocalPosition with { X = 50 };

        Assert.False(kit.StartCompositor(house, play.Find("HouseCameraPoint")));

        Assert.NotEqual(50, site.LocalPosition.X);
        Assert.Null(kit.GetComposition());
        Assert.Equal("DragonHouse", house.Node.Parent?.Name);
        Assert.NotNull(house.GetInChildren<DragonHouseMeshMerge>()!.MergedObject);
    }

    /// <summary>Pulls a part up out of its strip and lets go of it with its joint on the point.</summary>
    private static void PullOnto(Playthrough play, string entry, Vector2 point)
    {
        var card = play.Find($"HouseKit/{entry}");
        // The press point lies half the entry's width to the right and 1.2 down, both scaled with
        // the card. With a width of 2 and a scale of 0.5 that is 0.5 right and 0.6 down.
        var from =
            card.Position.XY()
            + new Vector2(card.Require<CompositorPrefabEntity>().GetWidth() / 2, -1.2f) * card.WorldScale.X;
        var finger = from + new Vector2(0, 1.5f);
        play.Press(from);
        play.Move(finger, 0.2f);
        play.Wait(0.4f);
        // The part has to be read while the finger is down; after the release nothing need be
        // held.
        var part = Workbench.Held()!;
        var joint = part.Children.First(child => child.Name.EndsWith("Joint"));
        // Aims the finger so that the joint, not the finger, meets the point. With the finger at
        // (1, 2), the joint at (1.2, 2.5) and the point at (5, 5), the finger goes to (4.8, 4.5),
        // and the joint, keeping its offset, arrives at (5, 5).
        play.Move(point - (joint.Position.XY() - finger), 0.5f);
        play.Wait(0.4f);
        play.Release();
        play.Wait(1.5f);
    }

    private static Node? Merged(Playthrough play) => play.Find<DragonHouseMeshMerge>().MergedObject;

    /// <summary>
    /// Leaves out the merged mesh's own renderer by its name, or the check that the parts are
    /// switched off would fail on the mesh that replaces them.
    /// </summary>
    private static IEnumerable<MeshRenderer> PartRenderers(Playthrough play) =>
        play.Find<DragonHouseMeshMerge>()
            .Node.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Node.Name != DragonHouseMeshMerge.MergedName);
}
