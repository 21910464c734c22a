using System.Runtime.CompilerServices;
using System.Xml;
using Lumo.Engine.Content;

namespace Lumo.Engine.Drawing;

/// <summary>Sprites are loaded from SVG files, as "file" or "file#name".</summary>
internal sealed class DrawingKind : FileAssetKind<Sprite>
{
    // A file is parsed once in a process, however many runs use it.
    private static readonly ConditionalWeakTable<ContentFile, SvgFile> s_Parsed = [];

    public override string Suffix => ".svg";
    public override string Noun => "drawing";

    public override IEnumerable<string> Names(ContentFile file) => Parse(file).Names;

    public override Sprite Read(ContentFile file, string? name)
    {
        var svg = Parse(file);
        try
        {
            return new Sprite(svg.Drawing(name ?? "")) { Sheet = (int)Hashes.Text(file.Path) };
        }
        catch (FormatException fault)
        {
            throw new ContentException(file.Path, svg.LineOf(name ?? ""), $"{name ?? "the drawing"}: {fault.Message}");
        }
    }

    private static SvgFile Parse(ContentFile file)
    {
        try
        {
            return s_Parsed.GetValue(file, unread => new SvgFile(unread.Text));
        }
        catch (XmlException fault)
        {
            throw new ContentException(file.Path, fault.LineNumber, fault.Message);
        }
    }
}

/// <summary>The node key <c>sprite: file#name</c>, or <c>sprite: { sprite: file#name, color: ... }</c>.</summary>
internal sealed class SpriteShorthand : INodeShorthand
{
    public string Key => "sprite";

    public Doc Expand(Doc value) => value.Map(nameof(SpriteRenderer), value.IsMap ? value : value.Map("sprite", value));
}
