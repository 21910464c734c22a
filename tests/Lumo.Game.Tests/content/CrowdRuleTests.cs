/*
 * Checks that ContentCheck refuses a scene whose creators and holders could together hold too many
 * things, by adding a small Attic scene to the shipped content and looking for the complaint.
 */
using Lumo.Engine.Content;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class CrowdRuleTests
{
    /// <summary>
    /// The first row is within bounds. Each of the others raises one number alone, so either the
    /// creators or the holders can be enough to have the scene refused.
    /// </summary>
    [Theory]
    [InlineData(12, 5, false)]
    [InlineData(600, 5, true)]
    [InlineData(12, 990, true)]
    public void A_place_whose_creators_and_holders_could_hold_more_than_bench_bears_is_refused(
        int most,
        int spots,
        bool refused
    )
    {
        var content = ContentSource.Shipped.With(
            ("toy.templates.yaml", "Prefabs/Test/TestToy: Things/_Loose"),
            (
                "Attic.scene.yaml",
                $$$"""
                extends: Locations/_OneFloor
                children:
                  World/Floor0:
                    children:
                      Box: {extends: [Furniture/_Giver, _Standing], art: treasury#sack, gives: [Prefabs/Test/TestToy], ObjectInstanceCreator: {mostCopies: {{{most}}}}}
                      Crate: {extends: [Furniture/_Giver, _Standing], art: treasury#sack, gives: [Prefabs/Test/TestToy], ObjectInstanceCreator: {mostCopies: {{{most}}}}}
                      Hamper: {extends: Holders/_Basket, at: [4, 0], UnlimitedAnySnapperHolder: {visibleCount: {{{spots}}}}}
                """
            )
        );

        // Box and Crate give the same toy, and the message must carry their sum: 24 for 12 copies
        // each, 1200 for 600.
        var problems = ContentCheck.Problems(content);

        Assert.Equal(
            refused,
            problems.Any(problem =>
                problem.StartsWith("Attic.scene.yaml:1:", StringComparison.Ordinal)
                && problem.Contains($"{2 * most} that its creators may leave about")
                && problem.Contains("that its holders and hands may hold put away")
            )
        );
    }
}
