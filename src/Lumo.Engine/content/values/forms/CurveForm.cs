namespace Lumo.Engine.Content;

/// <summary>A number, evenly spread numbers, or a mapping from time to value; straight unless under "smooth".</summary>
internal sealed class CurveForm : ValueForm<Curve>
{
    public override Curve Read(Doc doc, ValueReader reader) =>
        doc.IsMap && doc["smooth"] is { } points && doc.Entries.Count == 1
            ? Curve.Smooth(Points(points))
            : Curve.Linear(Points(doc));

    private static Vector2[] Points(Doc doc)
    {
        if (doc.IsMap)
            return [.. doc.Entries.Select(key => new Vector2(key.Value.Scalar(key.Key).Float, key.Value.Float)).OrderBy(point => point.X)];
        var values = doc.OneOrMany;
        return [.. values.Select((value, i) => new Vector2(i / MathF.Max(1, values.Count - 1), value.Float))];
    }
}
