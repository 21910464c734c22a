namespace Lumo.Engine;

/// <summary>The names of the 32 layers that cameras and collider queries select by.</summary>
public static class Layers
{
    public const int Count = 32;

    private static readonly string?[] s_Names = new string?[Count];

    public static IEnumerable<string> Names => s_Names.OfType<string>();

    public static void Define(int layer, string name) => s_Names[layer] = name;

    /// <summary>-1 for a name that no layer has.</summary>
    public static int IndexOf(string name) => Array.IndexOf(s_Names, name);

    public static string NameOf(int layer) => s_Names[layer] ?? "";

    public static LayerMask Mask(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
            if (IndexOf(name) is >= 0 and var layer)
                bits |= 1 << layer;
        return bits;
    }

    internal static void Restart()
    {
        Array.Clear(s_Names);
        Define(0, "Default");
    }
}

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    public static implicit operator LayerMask(int bits) => new(bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
