using Lumo.Engine.Content;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class CrowdRuleTests
{
    [Theory]
    [InlineData(12, false)]
    [InlineData(600, true)]
    public void A_place_whose_creators_could_leave_more_about_than_bench_bears_is_refused(int most, bool refused)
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
                """
            )
        );

        var problems = ContentCheck.Problems(content);

        Assert.Equal(
            refused,
            problems.Any(problem =>
                problem.StartsWith("Attic.scene.yaml:1:", StringComparison.Ordinal)
                && problem.Contains($"{2 * most} that its creators may leave about")
            )
        );
    }
}
