/*
 * Parses one line of a clip into keys, then expands them into tracks, one for each path and lane.
 * The constructor splits the label into paths, property, relation and optional mark, and reads the
 * keys at once, so a malformed line fails there. ClipKind then asks every line for LastTime to
 * settle the clip's length, and only afterwards calls Tracks, which needs that length to place
 * keys without times.
 */
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Animation;

/// <summary>One line of a clip, such as "Arm,Leg.angle+: 0=0 back 0.4=30".</summary>
internal sealed class KeyLine
{
    private readonly Doc m_Doc;
    private readonly string[] m_Paths;
    private readonly PropertyName m_Property;
    private readonly Relation m_Relation;
    private readonly bool m_Optional;
    /// <summary>
    /// Never empty once constructed. Either all keys have times, strictly rising, or none has, and
    /// all have as many lanes as the first.
    /// </summary>
    private readonly List<(float? Time, float[] Lanes, Ease Ease)> m_Keys = [];
    private readonly List<object?> m_Sprites = [];
    private string? m_SpriteFile;

    public KeyLine(string label, Doc doc)
    {
        m_Doc = doc;
        m_Optional = label.EndsWith('?');
        label = label.TrimEnd('?');
        // The marks come off from the end, so "?" must stand last: "Arm,Leg.x+?" is optional,
        // adds, and moves x on Arm and Leg.
        m_Relation =
            label.EndsWith('+') ? Relation.Add
            : label.EndsWith('*') ? Relation.Multiply
            : Relation.Replace;
        // Only the first dot parts path from property, so "Arm.material.Glow" leaves
        // "material.Glow" whole. Without a dot the path is empty, which means the root.
        var parts = label.TrimEnd('+', '*').Split('.', 2);
        m_Paths = parts.Length > 1 ? parts[0].Split(',', StringSplitOptions.TrimEntries) : [""];
        m_Property = PropertyName.Parse(parts[^1], doc);
        // Needs m_Property, which decides how each word is read.
        ReadKeys();
    }

    /// <summary>Zero when the keys have no times of their own.</summary>
    public float LastTime => m_Keys[^1].Time ?? 0;

    private bool IsSprite => m_Property.Kind == PropertyKind.Sprite;

    public IEnumerable<Track> Tracks(float length, bool loops)
    {
        // Over a length of 0 all the keys would fall on time 0; a single one may.
        if (m_Keys.Count > 1 && m_Keys[0].Time == null && length == 0)
            throw m_Doc.Error("keys without times need the clip's 'length'");
        // Values that jump share the length out evenly; values that travel arrive as it ends.
        var spans = Math.Max(m_Property.Jumps ? m_Keys.Count : m_Keys.Count - 1, 1);
        // With length 1, four jumping keys fall at 0, 0.25, 0.5 and 0.75, and three travelling
        // ones at 0, 0.5 and 1. At least one span keeps a lone travelling key from dividing zero
        // by zero.
        return from path in m_Paths
            from lane in Enumerable.Range(0, m_Keys[0].Lanes.Length)
            let keys = m_Keys.Select((key, i) => new Key(key.Time ?? length * i / spans, key.Lanes[lane], key.Ease))
            select new Track(m_Property.On(path), m_Property.FirstLane + lane, m_Relation, [.. keys], loops)
            {
                Optional = m_Optional,
                Choices = IsSprite ? [.. m_Sprites] : null,
            };
    }

    private void ReadKeys()
    {
        var ease = m_Property.Jumps ? Ease.Step : Ease.Smooth;
        foreach (var word in Words.Of(m_Doc))
        {
            // An ease holds for the keys after it until another is named: in "0=0 step 0.4=30"
            // only the second key gets Step. Jumping properties skip this, so a sprite may bear
            // the name of an ease.
            if (!m_Property.Jumps && Words.TryEnum<Ease>(word) is { } named)
            {
                ease = named;
                continue;
            }
            var (left, right) = Words.Halves(word);
            float? time = right != null ? Words.Number(m_Doc, left) : null;
            var lanes = ReadValue(right ?? left);
            if (m_Keys.Count > 0)
                RequireToFollow(m_Keys[^1].Time, time, lanes);
            m_Keys.Add((time, lanes, ease));
        }
        if (m_Keys.Count == 0)
            throw m_Doc.Expected("keys");
    }

    private void RequireToFollow(float? before, float? time, float[] lanes)
    {
        if (before.HasValue != time.HasValue)
            throw m_Doc.Error("give every key of a line a time, or none");
        // Comparing nulls gives false, so keys without times pass.
        if (time <= before)
            throw m_Doc.Error($"the key at {time} does not come after the one at {before}");
        if (lanes.Length != m_Keys[0].Lanes.Length)
            throw m_Doc.Error("every key of a line needs the same count of numbers");
    }

    private float[] ReadValue(string word)
    {
        if (IsSprite)
            return [ReadSprite(word)];
        if (m_Property.IsColor)
        {
            var color = m_Doc.Scalar('#' + word.TrimStart('#')).As<Color>();
            // Without an alpha of its own, the line leaves alpha to another.
            return word.TrimStart('#').Length == 8 ? [color.R, color.G, color.B, color.A] : [color.R, color.G, color.B];
        }
        float[] numbers = word switch
        {
            "on" or "true" => [1],
            "off" or "false" => [0],
            _ => Words.Numbers(m_Doc, word),
        };
        // One number fills the first two lanes only: "scale: 2" sets x and y and makes no track
        // for z.
        if (numbers.Length == 1 && m_Property.Lanes > 1)
            return [numbers[0], numbers[0]];
        return numbers.Length <= m_Property.Lanes
            ? numbers
            : throw m_Doc.Error($"'{word}' has more than {m_Property.Lanes} numbers");
    }

    /// <summary>
    /// Returns the index in m_Sprites, which serves as the key's lane value. After "hero#idle", the
    /// word "run" is read as "hero#run".
    /// </summary>
    private int ReadSprite(string word)
    {
        // A bare name is another drawing of the file named last.
        if (!word.Contains('#') && word != "none" && m_SpriteFile != null)
            word = $"{m_SpriteFile}#{word}";
        else if (word.Split('#') is [var file, _])
            m_SpriteFile = file;
        m_Sprites.Add(word == "none" ? null : m_Doc.Scalar(word).As<Sprite>());
        return m_Sprites.Count - 1;
    }
}
