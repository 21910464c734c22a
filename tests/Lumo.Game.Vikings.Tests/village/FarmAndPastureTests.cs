/*
 * Plays the farm house, the cow and the brownies in rooms built for the purpose, and the cow once
 * more in the real location. Each test owns its playthrough, acts through drags, taps and presses,
 * and samples the state at chosen moments, since most of what is checked unfolds over time:
 * walking to the door, milking, fading hints, and gliding back to a path. Where a restart is part
 * of a test, nodes are looked up again after it.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class FarmAndPastureTests
{
    /// <summary>
    /// The cow stands at x 4.5, so a pail at 4.7 is under her, while one at 0 or 1 is out of reach
    /// of her milk.
    /// </summary>
    private const string FarmRoom =
        "children: {House: {extends: Village/_FarmHouse, at: [-2, -4.5, 20]}, Cow: {extends: Village/_Cow, at: [4.5, -4.6, 20]}}";

    [Fact]
    public void A_full_farm_house_sends_its_first_sleeper_out_by_the_door_and_brings_her_back_when_a_bed_is_free()
    {
        using var play = Playthrough.InRoom(
            FarmRoom,
            "things: [Mila: [-7, -4.6], Ruby: [-5.5, -4.6], Flint: [-4, -4.6], Cheese: [6.5, -4.6]]"
        );
        var house = play.Find<FarmHouseSH>("House");
        var door = play.Find("House/Door");

        play.Drag("Mila", "House/Reach");
        play.Drag("Ruby", "House/Reach");
        play.Wait(0.5f);
        Assert.True(play.Find("Mila").IsUnder(house.m_SnapTransforms[0]));
        Assert.True(play.Find("Ruby").IsUnder(house.m_SnapTransforms[1]));

        // The third takes the last free bed: the first walks to the door and out of sight, the others move up.
        play.Drag("Flint", "House/Reach");
        play.Wait(1);
        Assert.True(play.Find("Mila").IsUnder(door));
        Assert.Equal(Vector3.Zero, play.Find("Mila").LocalScale);
        Assert.True(play.Find("Ruby").IsUnder(house.m_SnapTransforms[0]));
        Assert.True(play.Find("Flint").IsUnder(house.m_SnapTransforms[1]));

        play.Restart();
        // The earlier reference belongs to the location as it was before the restart, so the house
        // is looked up again.
        house = play.Find<FarmHouseSH>("House");
        Assert.True(play.Find("Mila").IsUnder(play.Find("House/Door")));
        Assert.Equal(Vector3.Zero, play.Find("Mila").LocalScale);

        // Taking one out brings the one inside back to the first bed, and the row moves on one.
        play.Drag("Flint", (6, -4.6f));
        play.Wait(1.2f);
        Assert.True(play.Find("Mila").IsUnder(house.m_SnapTransforms[0]));
        Assert.Equal(Vector3.One, play.Find("Mila").LocalScale);
        Assert.True(play.Find("Ruby").IsUnder(house.m_SnapTransforms[1]));

        // Only characters are let in.
        Assert.False(house.CanSnapOnlyObjectTest(play.Find<Snapper>("Cheese")));
        Assert.True(house.CanSnapOnlyObjectTest(play.Find<Snapper>("Flint")));
    }

    [Fact]
    public void Pressing_the_cow_milks_for_a_second_into_the_pail_under_her_and_not_into_one_beside_her()
    {
        using var play = Playthrough.InRoom(FarmRoom, "things: [MilkingPail: [4.7, -4.6], RyeRing: [7.5, -4.6]]");
        var pail = play.Find<LiquidContainer>("MilkingPail");

        play.Tap("Cow/Touch");
        play.Wait(0.5f);
        var halfway = pail.GetLiquidFillRate();
        // Half a second in, the pail must be partly full, which proves that the milk runs in
        // gradually and not in one go.
        Assert.InRange(halfway, 1, 99);
        play.Wait(1);
        var after = pail.GetLiquidFillRate();
        Assert.True(after > halfway);
        Assert.Equal(new Color(1, 1, 1, 1), pail.GetColor());
        // Milking lasts about a second from the tap. The level still rises between 0.5 and 1.5
        // seconds, and must then stand still up to 2.5.
        play.Wait(1);
        Assert.Equal(after, pail.GetLiquidFillRate());

        play.Drag("MilkingPail", (1, -4.6f));
        play.Tap("Cow/Touch");
        play.Wait(1.5f);
        Assert.Equal(after, pail.GetLiquidFillRate());
    }

    [Fact]
    public void The_cows_hint_shows_at_a_press_until_she_has_once_been_milked_into_a_pail()
    {
        using var play = Playthrough.InRoom(FarmRoom, "things: [MilkingPail: [0, -4.6]]");
        // Any clip player under the hints manager counts as a hint on show, so this does not tell
        // one hint from another.
        bool HintShows() => HintsManager.Instance.GetInChildren<ClipPlayer>() is not null;

        play.Tap("Cow/Touch");
        play.Wait(0.3f);
        Assert.True(HintShows());
        play.Wait(4);
        Assert.False(HintShows());

        play.Drag("MilkingPail", (4.7f, -4.6f));
        play.Tap("Cow/Touch");
        // The first hint was gone after four seconds, so the same wait here makes sure that a hint
        // seen after the next tap would be a new one.
        play.Wait(4);
        play.Tap("Cow/Touch");
        play.Wait(0.3f);
        Assert.False(HintShows());
    }

    [Fact]
    public void In_the_farm_nothing_but_a_pail_stands_under_the_cow_so_her_hint_waits_for_the_first_milking()
    {
        using var play = Playthrough.In("VikingsProject", floor: 0, x: 12);
        play.Drag("MilkingPail", (12, -4.6f));
        play.Tap("FarmCow/Touch");
        play.Wait(0.3f);
        Assert.NotNull(HintsManager.Instance.GetInChildren<ClipPlayer>());
    }

    [Fact]
    public void Holding_the_toadstool_hands_the_brownies_to_the_finger_and_letting_go_hands_them_back_to_the_path()
    {
        using var play = Playthrough.InRoom(
            "children: {Brownies: {extends: Village/_Brownies, at: [-5, -3.3, 20]}}",
            "things: []"
        );
        var anchor = play.Find("Brownies/Anchor");
        var path = play.Find("Brownies/Path/Point");
        // Other nodes may be called Body too; the ones that trail behind the brownies are those
        // without a parent.
        var body = play.FindAll("Body").First(node => node.Parent is null);

        // The drag point starts where the anchor is, so nothing jumps, and then goes where the finger goes.
        play.Press("Brownies/Switch");
        play.Move((2, -2.5f), 0.5f);
        play.Wait(1.1f);
        var finger = play.Find("Brownies/Drag").Position;
        Assert.True(Vector3.Distance(anchor.Position, finger) < 0.01f);
        // The brownies start at x -5 and the finger ends at 2, so a point beyond -1 has clearly
        // followed the finger.
        Assert.True(finger.X > -1, $"the drag point stayed at {finger}");
        play.Wait(3);
        Assert.True(Vector2.Distance(body.Position.XY(), finger.XY()) < 1.5f, $"the brownie is at {body.Position}");

        // Up in the sky the finger leads them only to the top of the grass.
        play.Move((2, 4), 0.5f);
        // The height is held to 0.5 above the brownies' own y: -3.3 + 0.5 = -2.8, although the
        // finger is at 4.
        Assert.Equal(-3.3f + 0.5f, play.Find("Brownies/Drag").Position.Y, 0.01f);

        play.Release();
        play.Wait(1.25f);
        // The way back is gradual. At 1.25 seconds after letting go the anchor is still off the
        // path, and at 1.25 + 1.35 = 2.6 seconds it has joined it.
        Assert.True(Vector3.Distance(anchor.Position, path.Position) > 0.05f);
        play.Wait(1.35f);
        Assert.True(Vector3.Distance(anchor.Position, path.Position) < 0.01f);
    }

    [Fact]
    public void A_brownies_body_trails_loose_in_the_world_starts_at_its_anchor_after_a_load_and_goes_with_it()
    {
        using var play = Playthrough.InRoom(
            "children: {Brownies: {extends: Village/_Brownies, at: [-5, -3.3, 20]}}",
            "things: []"
        );
        // Evaluated afresh at each call, so it can be used both across the restart and after a
        // brownie is destroyed.
        List<Node> Bodies() => [.. play.FindAll("Body").Where(node => node.Parent is null)];
        play.Step(2);
        Assert.Equal(3, Bodies().Count);

        play.Restart();
        play.Step();
        var anchors = play.Find("Brownies/Anchor").Children;
        // Each body only has to lie near some anchor, as the order of the bodies need not match
        // that of the anchors.
        foreach (var body in Bodies())
            Assert.Contains(anchors, anchor => Vector3.Distance(anchor.Position, body.Position) < 0.05f);

        // The body is not a child of the brownie, so it does not go simply by being below it in
        // the tree; the count shows that it is removed as well.
        play.Find("Brownie1").Destroy();
        play.Step();
        Assert.Equal(2, Bodies().Count);
    }
}
