/*
 * Reads each entry of the layer files and defines that layer, throwing at the first number out of
 * range or already taken.
 */
namespace Lumo.Engine.Content;

/// <summary>Names the layers as the content's "*.layers.yaml" files say: name to number.</summary>
internal static class LayerNames
{
    public const string Suffix = ".layers.yaml";

    public static void Define(ContentSource source)
    {
        foreach (var (name, number) in source.FilesEnding(Suffix).SelectMany(file => file.Doc.Entries))
        {
            if (number.Int is < 0 or >= Layers.Count)
                throw number.Expected($"a number from 0 to {Layers.Count - 1}");
            // Checked both ways, so that no number is renamed and no name gets two numbers.
            if (Layers.NameOf(number.Int) != "" || Layers.IndexOf(name) >= 0)
                throw number.Error($"the layer name '{name}' or the number {number.Int} is taken");
            Layers.Define(number.Int, name);
        }
    }
}
