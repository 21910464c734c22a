/*
 * Translates the property part of a clip's line into a kind, a first lane and a number of lanes.
 * Parse looks up undotted names in a fixed table and splits dotted ones into a material or
 * component and its member. KeyLine uses the lane counts and flags to read values, then calls On
 * once for each path to get the Target.
 */
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Animation;

/// <summary>What the property part of a clip's line means: which lanes of what.</summary>
internal sealed record PropertyName(PropertyKind Kind, int FirstLane, int Lanes, Type? Owner = null, string Member = "")
{
    private const string MaterialPrefix = "material";

    /// <summary>
    /// Names may share a property and differ only in lanes: "y" is lane 1 of what "at" moves, and
    /// "alpha" is lane 3 of "Color", so it can run beside a "color" line without alpha.
    /// </summary>
    private static readonly Dictionary<string, PropertyName> s_Plain = new()
    {
        ["at"] = new(PropertyKind.Position, 0, 3),
        ["x"] = new(PropertyKind.Position, 0, 1),
        ["y"] = new(PropertyKind.Position, 1, 1),
        ["z"] = new(PropertyKind.Position, 2, 1),
        ["turnX"] = new(PropertyKind.Rotation, 0, 1),
        ["turnY"] = new(PropertyKind.Rotation, 1, 1),
        ["turn"] = new(PropertyKind.Rotation, 2, 1),
        ["scale"] = new(PropertyKind.Scale, 0, 3),
        ["scaleX"] = new(PropertyKind.Scale, 0, 1),
        ["scaleY"] = new(PropertyKind.Scale, 1, 1),
        ["active"] = new(PropertyKind.Active, 0, 1) { Jumps = true },
        ["sprite"] = new(PropertyKind.Sprite, 0, 1) { Jumps = true },
        ["color"] = new(PropertyKind.Member, 0, 4, typeof(Component), "Color") { IsColor = true },
        ["alpha"] = new(PropertyKind.Member, 3, 1, typeof(Component), "Color"),
    };

    /// <summary>Whether it has no values in between.</summary>
    public bool Jumps { get; private init; }
    public bool IsColor { get; private init; }

    public static PropertyName Parse(string text, Doc where)
    {
        // Splits at the last dot, so the owner may contain dots itself.
        var dot = text.LastIndexOf('.');
        if (dot < 0)
            return s_Plain.GetValueOrDefault(text) ?? throw where.Unknown("property", text, s_Plain.Keys);
        var (owner, member) = (text[..dot], text[(dot + 1)..]);
        if (owner == MaterialPrefix)
        {
            // The ending decides the type, case included: "material.TintColor" is a color of four
            // lanes, "material.Glow" a single number.
            return member.EndsWith("Color", StringComparison.Ordinal)
                ? new(PropertyKind.MaterialColor, 0, 4, typeof(Renderer), member) { IsColor = true }
                : new(PropertyKind.MaterialFloat, 0, 1, typeof(Renderer), member);
        }

        var type = Discovery.Resolve(owner, typeof(Component), "component", where);
        var found =
            MemberProperty.Find(type, member) ?? throw where.Unknown("field", member, MemberProperty.Names(type));
        return new(PropertyKind.Member, 0, found.Lanes, type, member)
        {
            Jumps = !found.Blends,
            IsColor = found.Type == typeof(Color),
        };
    }

    /// <summary>
    /// Lanes are left out, so "x" and "y" on one path give equal targets; the track carries the
    /// lane.
    /// </summary>
    public Target On(string path) => new(path, Kind, Owner, Member);
}
