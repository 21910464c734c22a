/*
 * Bakes each target again to compare it with the file in the content, then lists the leftover
 * saves.
 */
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>The default saves are just what baking the layouts would write now.</summary>
internal sealed class DefaultSavesAreBaked : PlayedRule
{
    public override IEnumerable<string> Breaches(ContentSource content, IReadOnlyList<string> locations) =>
        [
            .. Baker.Targets(content).SelectMany(target => Findings(target, () => Stale(content, target))),
            .. Baker.Leftovers(content).Select(path => $"{path}:1: no layout asks for this; run bake"),
        ];

    private static List<string> Stale(ContentSource content, string target)
    {
        var (path, text) = Baker.Bake(content, target);
        // The texts must match exactly, so a change in white space alone is stale. A missing file
        // gives null, and is reported likewise.
        return content.File(path)?.Text == text ? [] : [$"{path}:1: out of date; run bake"];
    }
}
