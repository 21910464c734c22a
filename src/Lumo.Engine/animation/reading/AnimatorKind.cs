/*
 * Reads an animator file into a graph. The parameters come first, because LayerReader turns their
 * names into indices into this same array, which the graph also receives. The file's own states
 * and transitions form the first layer, and those under "layers" follow in their written order.
 */
using Lumo.Engine.Content;

namespace Lumo.Engine.Animation;

/// <summary>Reads an animator: its parameters, its first layer, and any further layers.</summary>
internal sealed class AnimatorKind : AssetKind<AnimatorGraph>
{
    public override string Suffix => ".animators.yaml";
    public override string Noun => "animator";

    public override AnimatorGraph Read(Doc entry)
    {
        entry.Allow("clips", "bools", "ints", "floats", "triggers", "states", "transitions", "layers");
        Parameter[] parameters =
        [
            .. ReadParameters(entry["bools"], ParameterKind.Bool),
            .. ReadParameters(entry["ints"], ParameterKind.Int),
            .. ReadParameters(entry["floats"], ParameterKind.Float),
            .. ReadParameters(entry["triggers"], ParameterKind.Trigger),
        ];
        // Names must be unique across all four kinds, since a condition or speed gives only a name
        // and the lookup stops at the first match.
        if (parameters.GroupBy(p => p.Name).FirstOrDefault(named => named.Count() > 1) is { } twice)
            throw entry.Error($"two parameters are named '{twice.Key}'");

        // The trailing slash goes because LoadClip puts in its own.
        var reader = new LayerReader(parameters, entry["clips"]?.Text.TrimEnd('/'));
        var further = entry["layers"]
            ?.Entries.Select(layer => reader.Read(layer.Value.Allow("weight", "states", "transitions")));
        return new AnimatorGraph(parameters, [reader.Read(entry), .. further ?? []]);
    }

    /// <summary>
    /// "Jump" starts at 0, "Grounded=true" at 1 and "Pace=2.5" at 2.5. A missing list yields no
    /// words, so doc is not null where a number is read.
    /// </summary>
    private static IEnumerable<Parameter> ReadParameters(Doc? doc, ParameterKind kind) =>
        Words
            .Of(doc)
            .Select(Words.Halves)
            .Select(word => new Parameter(
                word.Left,
                kind,
                word.Right switch
                {
                    null => 0,
                    "true" => 1,
                    _ => Words.Number(doc!, word.Right),
                }
            ));
}
