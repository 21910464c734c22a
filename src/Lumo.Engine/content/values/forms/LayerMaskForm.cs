namespace Lumo.Engine.Content;

/// <summary>A layer's name, a list of them, "all", or every layer but some: <c>{except: [names]}</c>.</summary>
internal sealed class LayerMaskForm : ValueForm<LayerMask>
{
    public static int ReadLayer(Doc name) =>
        Layers.IndexOf(name.Text) is >= 0 and var layer ? layer : throw name.Unknown("layer", name.Text, Layers.Names);

    public override LayerMask Read(Doc doc, ValueReader reader)
    {
        if (doc is { IsScalar: true, Text: "all" })
            return LayerMask.All;
        if (!doc.IsMap)
            return Bits(doc);
        doc.Allow("except");
        return new LayerMask(~Bits(doc.Require("except")));
    }

    private static int Bits(Doc doc) => doc.OneOrMany.Aggregate(0, (bits, name) => bits | (1 << ReadLayer(name)));
}
