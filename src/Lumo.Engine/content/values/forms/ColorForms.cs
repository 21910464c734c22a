namespace Lumo.Engine.Content;

/// <summary>"#rrggbb", "#rrggbbaa", or three or four numbers.</summary>
internal sealed class ColorForm : ValueForm<Color>
{
    private const string Shape = "a colour such as \"#ff9ec0\", in quotes";

    public override Color Read(Doc doc, ValueReader reader)
    {
        if (doc.IsScalar)
            return Color.TryParse(doc.Text, out var color) ? color : throw doc.Expected(Shape);
        var parts = VectorForms.Numbers(doc, 3, 4, Shape);
        return new Color(parts[0], parts[1], parts[2], parts.Length > 3 ? parts[3] : 1);
    }
}

/// <summary>A colour, a list of evenly spread colours, or a mapping from time to colour.</summary>
internal sealed class GradientForm : ValueForm<Gradient>
{
    public override Gradient Read(Doc doc, ValueReader reader) =>
        doc.IsMap
            ? new Gradient(doc.Entries.Select(stop => new GradientStop(stop.Value.Scalar(stop.Key).Float, stop.Value.As<Color>())))
            : Gradient.Of(doc.As<Color[]>());
}
