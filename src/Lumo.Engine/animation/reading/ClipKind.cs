using System.Text.RegularExpressions;
using Lumo.Engine.Content;

namespace Lumo.Engine.Animation;

/// <summary>Reads a clip: a few settings, and a line of keys for each path and property.</summary>
internal sealed partial class ClipKind : AssetKind<Clip>
{
    private static readonly string[] s_Settings = ["length", "wrap", "events"];

    public override string Suffix => ".clips.yaml";

    /// <summary>A clip given by its path, or one written in place, which takes the name it stands under.</summary>
    public static Clip ReadNamed(string name, Doc doc)
    {
        var clip = doc.IsNull ? throw doc.Expected("a clip") : doc.As<Clip>();
        if (doc.IsMap)
            clip.Name = name;
        return clip;
    }

    public override Clip Read(Doc entry)
    {
        var lines = entry
            .Without(s_Settings)
            .Entries.Where(line => line.Value.Text != "remove")
            .Select(line => new KeyLine(line.Key, line.Value))
            .ToList();
        var events = entry["events"]?.OneOrMany.SelectMany(ReadEvents).OrderBy(e => e.Time).ToArray() ?? [];
        var lastTime = lines.Select(line => line.LastTime).Concat(events.Select(e => e.Time)).DefaultIfEmpty().Max();
        var length = entry.Get("length", lastTime);
        if (length < lastTime)
            throw entry.Error($"a key or event at {lastTime} lies beyond the length, {length}");
        var wrap = entry["wrap"] is { } named ? Words.Enum<Wrap>(named, "wrap", named.Text) : DefaultWrap(length);
        // The last line wins, so that a clip can change one node out of a list in the clip it extends.
        var tracks = lines
            .SelectMany(line => line.Tracks(length, wrap == Wrap.Loop))
            .GroupBy(track => (track.Target, track.Lane), (_, alike) => alike.Last());
        return new Clip(length, wrap, [.. tracks], events);
    }

    // A still pose must go on playing, or there would be nothing to fade from.
    private static Wrap DefaultWrap(float length) => length > 0 ? Wrap.Once : Wrap.Hold;

    private static IEnumerable<ClipEvent> ReadEvents(Doc doc)
    {
        if (EventPattern().Replace(doc.Text, "").Trim().Length > 0)
            throw doc.Expected("events such as 0.5=Method or 1=Method(argument)");
        return EventPattern()
            .Matches(doc.Text)
            .Select(match => new ClipEvent(
                Words.Number(doc, match.Groups[1].Value),
                match.Groups[2].Value,
                match.Groups[3].Success ? match.Groups[3].Value : null
            ));
    }

    [GeneratedRegex(@"([\d.]+)=(\w+)(?:\(([^)]*)\))?")]
    private static partial Regex EventPattern();
}
