using Lumo.Engine.Content;

namespace Lumo.Engine.Animation;

/// <summary>Takes apart the one-line forms of clips and animators.</summary>
internal static class Words
{
    public static string[] Of(Doc? doc) => doc?.Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>What stands before and after a word's "="; without one, the whole word and null.</summary>
    public static (string Left, string? Right) Halves(string word) =>
        word.Split('=', 2) is [var left, var right] ? (left, right) : (word, null);

    public static float Number(Doc where, string word) => where.Scalar(word).Float;

    public static float[] Numbers(Doc where, string word) => [.. word.Split(',').Select(part => Number(where, part))];

    public static T? TryEnum<T>(string word)
        where T : struct, Enum =>
        word.All(char.IsLetter) && System.Enum.TryParse<T>(word, ignoreCase: true, out var value) ? value : null;

    public static T Enum<T>(Doc where, string what, string word)
        where T : struct, Enum =>
        TryEnum<T>(word)
        ?? throw where.Unknown(what, word, System.Enum.GetNames<T>().Select(n => n.ToLowerInvariant()));
}
