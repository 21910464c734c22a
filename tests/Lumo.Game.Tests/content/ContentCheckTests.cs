/*
 * Feeds small YAML sources, and the content the game ships with, to ContentCheck and compares what
 * it reports. Problems returns one string per fault that opens with the file name and a colon, so
 * the tests split on that or filter by it. Faults that need only a few lines are set in an empty
 * source, while those about heads, characters and touch shapes are added to the shipped content,
 * whose base templates they extend. The shipped content must itself yield no problems.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_keeps_every_rule()
    {
        var problems = ContentCheck.Problems(ContentSource.Shipped);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void Every_faulty_file_is_reported_and_a_shared_fault_only_once()
    {
        // The bad turn stands in _Base and reaches One and Two as well, yet a.templates.yaml may
        // appear only once. Of the two scenes named Attic, only the one under y is blamed.
        var source = ContentSource.Empty.With(
            ("a.templates.yaml", "_Base: {turn: far}\nOne: _Base\nTwo: _Base"),
            ("b.template.yaml", "Three:"),
            ("c.assets.yaml", "  Indented: {}"),
            ("x/Attic.scene.yaml", "children:"),
            ("y/Attic.scene.yaml", "children:")
        );

        Assert.Equal(
            ["a.templates.yaml", "b.template.yaml", "c.assets.yaml", "y/Attic.scene.yaml"],
            ContentCheck.Problems(source).Select(problem => problem.Split(':')[0]).Order()
        );
    }

    [Fact]
    public void A_component_counts_as_placed_through_its_subclass_even_when_switched_off()
    {
        // PlacedTop derives from PlacedToy, so placing it must count for both, even on a node that
        // is not active.
        var source = ContentSource.Empty.With("a.templates.yaml", "Box: {children: {Toy: {active: false, PlacedTop: }}}");

        var unplaced = ContentCheck.Unplaced(source, among: GetType().Assembly);

        // Other tests in this assembly declare components too, such as ChasingBall, so only types
        // nested in this class are compared.
        Assert.Equal([typeof(ForgottenToy)], unplaced.Where(type => type.DeclaringType == GetType()));
    }

    [Fact]
    public void A_clip_that_keys_a_missing_node_is_reported()
    {
        var source = ContentSource.Empty.With("a.templates.yaml", "Box: {ClipPlayer: {clips: {Open: {Lid.turn: 90}}}}");

        Assert.Contains(ContentCheck.Problems(source), problem => problem.Contains("'Open' keys the Rotation of 'Lid'"));
    }

    [Fact]
    public void A_head_without_all_its_parts_and_a_person_with_stray_foam_or_limbs_at_one_depth_are_reported()
    {
        const string Faulty = """
            CharactersHeads/Bald: {extends: _Head, art: mila, children: {AnimalHead: remove}}
            Prefabs/Characters/Odd:
              extends: _Character
              head: Mila
              children:
                Scaler/Model/Body1/Spine1/Spine2/Spine3/Head 1/TouchHigh: {children: {Foam: _FoamSpot}}
                Scaler/Model/Body1/Spine1/Spine2/Spine3/LeftArm1 1: {z: 0}
            """;
        var problems = ContentCheck.Problems(ContentSource.Shipped.With("odd.templates.yaml", Faulty));

        // Exactly three, so no fault may bring further complaints about the same file with it.
        Assert.Equal(3, problems.Count(problem => problem.StartsWith("odd.templates.yaml", StringComparison.Ordinal)));
        Assert.Contains(problems, problem => problem.Contains("CharactersHeads/Bald: the head has no AnimalHead"));
        Assert.Contains(problems, problem => problem.Contains("foam spot Foam on TouchHigh"));
        Assert.Contains(problems, problem => problem.Contains("LeftArm1 1/Arm1 overlapping only 0 apart"));
    }

    [Fact]
    public void A_loose_thing_whose_touch_shapes_reach_under_a_finger_across_either_way_is_reported()
    {
        // Stick's capsule runs between nodes 1 apart with radius 0.2, so it measures 1 + 2 * 0.2 =
        // 1.4 by 0.4. It is long enough one way but is still reported for the other. Plate is only
        // 0.3 high and passes through _FingerTouch.
        const string Things = """
            Prefabs/Odd/Coin: {extends: _Loose, width: 0.5, height: 0.5}
            Prefabs/Odd/Plate: {extends: [_Loose, _FingerTouch], width: 1.2, height: 0.3}
            Prefabs/Odd/Stick:
              extends: _Loose
              children:
                Touch: remove
                End: {at: [1, 0]}
                Grip: {PhysicsCapsule: {bodyType: Click, radius: 0.2, aObject: ., bObject: ../End, root: ..}}
            """;
        var problems = ContentCheck.Problems(ContentSource.Shipped.With("odd.templates.yaml", Things));

        // Cutting each message from "Prefabs/" on drops the file and position before it.
        Assert.Equal(
            [
                "Prefabs/Odd/Coin: its touch shape is 0.56 by 0.57, under 0.8 across",
                "Prefabs/Odd/Stick: its touch shape is 1.4 by 0.4, under 0.8 across",
            ],
            problems
                .Where(problem => problem.StartsWith("odd.templates.yaml", StringComparison.Ordinal))
                .Where(problem => problem.Contains("touch shape"))
                .Select(problem => problem[(problem.IndexOf("Prefabs/", StringComparison.Ordinal))..])
                .Order()
        );
    }

    private class PlacedToy : Component;

    private sealed class PlacedTop : PlacedToy;

    private sealed class ForgottenToy : PlacedToy;
}
