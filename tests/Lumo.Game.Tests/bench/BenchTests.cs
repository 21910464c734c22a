/*
 * Measures the single bench row named saving and checks its figures and its printed line; a missed
 * target still passes, as the expected line follows row.Met.
 */
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class BenchTests
{
    [Fact]
    public void Saving_is_measured_and_printed_against_its_target()
    {
        var rows = BenchCommand.Measure(new HashSet<string> { "saving" });

        var row = Assert.Single(rows);
        Assert.Equal("saving", row.Name);
        Assert.True(row.Figures["count"] >= 20);
        // InRange includes its bounds, so double.Epsilon demands a median above zero.
        Assert.InRange(row.Figures["median"], double.Epsilon, row.Figures["max"]);
        Assert.Contains(
            $"| saving | {row.What} | {row.Figure} | 50 ms | {(row.Met ? "yes" : "no")} |",
            BenchCommand.Table(rows)
        );
    }
}
