namespace Lumo.Engine.Content;

/// <summary>A layer's name, a list of them, or "all".</summary>
internal sealed class LayerMaskForm : ValueForm<LayerMask>
{
    public static int ReadLayer(Doc name) =>
        Layers.IndexOf(name.Text) is >= 0 and var layer ? layer : throw name.Unknown("layer", name.Text, Layers.Names);

    public override LayerMask Read(Doc doc, ValueReader reader) =>
        doc is { IsScalar: true, Text: "all" }
            ? LayerMask.All
            : new LayerMask(doc.OneOrMany.Aggregate(0, (bits, name) => bits | (1 << ReadLayer(name))));
}
