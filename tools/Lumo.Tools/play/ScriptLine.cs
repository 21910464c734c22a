using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumo.Tools;

/// <summary>The words of one line of a play script, taken from left to right.</summary>
internal sealed partial class ScriptLine(string text)
{
    private readonly List<string> m_Words =
    [
        .. Words().Matches(text).TakeWhile(word => word.Value[0] != '#').Select(word => word.Value.Trim('"')),
    ];

    public bool IsEmpty => m_Words.Count == 0;

    public string Word(string what)
    {
        if (IsEmpty)
            throw new PlaythroughException($"The line lacks {what}.");
        string word = m_Words[0];
        m_Words.RemoveAt(0);
        return word;
    }

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string word) => !IsEmpty && m_Words[0] == word && m_Words.Remove(word);

    public float Number(string what) => ParseNumber(Word(what));

    /// <summary>The number after a keyword, as in "finger 2", wherever in the rest of the line it stands.</summary>
    public float Option(string keyword, float fallback) => Option(keyword) ?? fallback;

    public float? Option(string keyword)
    {
        int at = m_Words.IndexOf(keyword);
        if (at < 0 || at == m_Words.Count - 1)
            return null;
        float value = ParseNumber(m_Words[at + 1]);
        m_Words.RemoveRange(at, 2);
        return value;
    }

    /// <summary>A name, a world point "3,-2", a pixel "px:640,360" or a share of the screen "view:0.5,0.5".</summary>
    public Spot Spot()
    {
        string word = Word("a thing or a point");
        if (Point().Match(word) is not { Success: true } point)
            return word;
        var (x, y) = (ParseNumber(point.Groups["x"].Value), ParseNumber(point.Groups["y"].Value));
        return point.Groups["space"].Value switch
        {
            "px" => Tools.Spot.Pixel(x, y),
            "view" => Tools.Spot.View(x, y),
            _ => new Vector2(x, y),
        };
    }

    /// <summary>A spot after an optional "to".</summary>
    public Spot Destination()
    {
        Take("to");
        return Spot();
    }

    public void End()
    {
        if (!IsEmpty)
            throw new PlaythroughException($"\"{string.Join(' ', m_Words)}\" is not understood.");
    }

    private static float ParseNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? number
            : throw new PlaythroughException($"\"{word}\" is not a number.");

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Words();

    [GeneratedRegex(@"^((?<space>px|view):)?(?<x>[-.\d]+),(?<y>[-.\d]+)$")]
    private static partial Regex Point();
}
