namespace Lumo.Engine.Content;

/// <summary>Finds what a misspelt name probably meant.</summary>
public static class Spelling
{
    public static string Unknown(string what, string name, IEnumerable<string> valid) =>
        Nearest(name, valid) is { } nearest
            ? $"unknown {what} '{name}'; the nearest is '{nearest}'"
            : $"unknown {what} '{name}'";

    /// <summary>The valid name that is fewest edits away, as a whole or by its last path segment.</summary>
    public static string? Nearest(string name, IEnumerable<string> valid) =>
        valid
            .Order(StringComparer.Ordinal)
            .MinBy(other => Math.Min(Edits(name, other), Edits(name, ResourcePath.Name(other))));

    private static int Edits(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= to.Length; i++)
            {
                var swap = char.ToLowerInvariant(letter) == char.ToLowerInvariant(to[i - 1]) ? 0 : 1;
                (diagonal, row[i]) = (row[i], Math.Min(diagonal + swap, Math.Min(row[i], row[i - 1]) + 1));
            }
        }
        return row[^1];
    }
}
