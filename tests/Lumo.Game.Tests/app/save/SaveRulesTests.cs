/*
 * Lays small faulty templates, scenes and layouts over the shipped content and checks what
 * ContentCheck says about them. One test gathers many naming and placing mistakes in a single
 * scene; the other covers the ground of a floor and baked output that no longer matches its
 * layout.
 */
using Lumo.Engine.Content;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SaveRulesTests
{
    private const string Toy = "Prefabs/Test/TestToy: Things/_Loose";

    [Fact]
    public void Content_that_would_break_saves_is_reported()
    {
        // The faults are independent of each other. For example, two templates end in TestToy, two
        // children are called Chest, and one chest holds two children called Lid.
        var content = ContentSource.Shipped.With(
            ("toy.templates.yaml", $"{Toy}\nPrefabs/Other/TestToy: Things/_Loose"),
            (
                "Attic.scene.yaml",
                """
                extends: Locations/_OneFloor
                children:
                  World/Floor0/Things: {active: false}
                  Stray: Prefabs/Test/TestToy
                  Odd: {name: Box (2)}
                  Forgetful: {SaveProbe: }
                  Chest: {StaticObject: , children: {Lid: {SaveProbe: }, Other: {name: Lid}}}
                  Twin: {name: Chest, StaticObject: }
                """
            )
        );

        var problems = ContentCheck.Problems(content);

        // Only the presence of each complaint is checked; their order and any further problems are
        // left open.
        Assert.All(
            [
                "Things: must be active",
                "Stray: a loose thing",
                "Box (2): a name may hold",
                "Forgetful: SaveProbe keeps state",
                "Lid: lies on a saved path",
                "has this id too",
                "has this key too",
            ],
            complaint => Assert.Contains(problems, problem => problem.Contains(complaint))
        );
    }

    [Fact]
    public void A_hole_in_the_ground_and_a_layout_changed_since_baking_are_reported()
    {
        var content = ContentSource.Shipped.With(
            ("toy.templates.yaml", Toy),
            ("Attic.scene.yaml", "extends: Locations/_TwoFloors\nchildren: {World/Floor1/Ground: {scale: [40, 1]}}"),
            ("attic.layout.yaml", "location: Attic\nthings: [TestToy: [0, -4]]")
        );
        var baked = Baker.Bake(content, "Attic");
        // Baking the same content twice must give an equal result, or fresh output could pass for
        // stale.
        Assert.Equal(baked, Baker.Bake(content, "Attic"));

        // The bake was made with the toy at x = 0. The layout laid over it afterwards has x = 1,
        // so the baked text is now behind.
        var problems = ContentCheck.Problems(
            content.With(baked).With("attic.layout.yaml", "location: Attic\nthings: [TestToy: [1, -4]]")
        );

        Assert.Contains($"{baked.Path}:1: out of date; run bake", problems);
        // Single also demands that nothing else is said about the Attic, so its other floor has to
        // pass.
        Assert.StartsWith(
            "Attic: floor 1 has no ground",
            Assert.Single(problems, problem => problem.StartsWith("Attic"))
        );
    }
}
