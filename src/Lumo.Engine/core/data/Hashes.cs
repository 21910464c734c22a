namespace Lumo.Engine;

/// <summary>Hashes that are the same on every run and every machine.</summary>
public static class Hashes
{
    private const uint FnvBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    /// <summary>32-bit FNV-1a over the text's characters.</summary>
    public static uint Text(ReadOnlySpan<char> text)
    {
        var hash = FnvBasis;
        foreach (var character in text)
            hash = (hash ^ character) * FnvPrime;
        return hash;
    }

    /// <summary>32-bit FNV-1a over the text's UTF-8 bytes, so that a text hashes alike whatever holds it.</summary>
    public static uint Utf8(string text)
    {
        var hash = FnvBasis;
        foreach (var value in System.Text.Encoding.UTF8.GetBytes(text))
            hash = (hash ^ value) * FnvPrime;
        return hash;
    }

    public static int Combine(params ReadOnlySpan<int> values)
    {
        var hash = 0;
        foreach (var value in values)
            hash = Mix((uint)hash * FnvPrime + (uint)value + FnvBasis);
        return hash;
    }

    /// <summary>Spreads every input bit over the whole result; no two inputs give the same one.</summary>
    public static int Mix(uint value)
    {
        value = (value ^ (value >> 16)) * 0x85ebca6b;
        value = (value ^ (value >> 13)) * 0xc2b2ae35;
        return (int)(value ^ (value >> 16));
    }
}
