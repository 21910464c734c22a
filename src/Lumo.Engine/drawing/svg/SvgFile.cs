/*
 * Splits an SVG file into drawings that can be parsed on their own. The constructor indexes
 * elements by id and lists the named top-level groups. Drawing then cuts out one of them on first
 * request: Cut copies the element, the styles and whatever GatherReferences finds it needs into a
 * new page, and hands that text to SvgDrawing. The parsed tree is only read after construction, so
 * cuts do not affect each other.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>An SVG file, which is one drawing or a sheet of named top-level groups.</summary>
public sealed partial class SvgFile
{
    private static readonly string[] s_PageAttributes = ["viewBox", "width", "height"];

    private readonly XElement m_Root;
    private readonly Dictionary<string, XElement> m_ById = [];
    private readonly Dictionary<string, SvgDrawing> m_Drawings = [];

    public SvgFile(string text)
    {
        // Without SetLineInfo the elements would carry no line numbers for LineOf to report.
        m_Root = XElement.Parse(text, LoadOptions.SetLineInfo);
        foreach (var element in m_Root.Descendants())
        {
            if (IdOf(element) is { } id && !m_ById.TryAdd(id, element))
                throw new XmlException($"The id '{id}' is used twice.", null, LineOf(element), 1);
        }

        Names = [.. m_Root.Elements().Where(IsNamedGroup).Select(group => IdOf(group)!)];
    }

    /// <summary>The ids of the top-level groups.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>The drawing of one of <see cref="Names"/>, or the whole file for an empty name.</summary>
    public SvgDrawing Drawing(string name = "")
    {
        // Callers asking for the same name share one drawing. A cut that throws is not stored, so
        // the next call tries again.
        if (!m_Drawings.TryGetValue(name, out var drawing))
            m_Drawings[name] = drawing = Cut(name);
        return drawing;
    }

    /// <summary>
    /// An unknown or empty name gives the line of the root element.
    /// </summary>
    public int LineOf(string name) => LineOf(m_ById.GetValueOrDefault(name, m_Root));

    private static int LineOf(IXmlLineInfo element) => element.LineNumber;

    private SvgDrawing Cut(string name)
    {
        var space = m_Root.Name.Namespace;
        var source = name == "" ? m_Root : m_ById[name];
        var page = new XElement(
            m_Root.Name,
            m_Root.Attributes().Where(attribute => !s_PageAttributes.Contains(attribute.Name.LocalName))
        );
        // With the viewBox gone and a plain size set, nothing scales the content, so one unit in
        // the file stays one unit in the drawing.
        page.SetAttributeValue("width", 1000);
        page.SetAttributeValue("height", 1000);

        var needed = new HashSet<XElement>();
        // For the whole file the gathered set goes unused, but the call still rejects references
        // to missing ids.
        GatherReferences(source, needed);
        if (source == m_Root)
            page.Add(m_Root.Elements());
        else
        {
            // Only what this drawing refers to is parsed with it, so a long sheet costs no more for each drawing.
            var shared = needed.Where(element =>
                !element.Ancestors().Any(above => above == source || needed.Contains(above))
            );
            page.Add(m_Root.Descendants(space + "style"));
            // Only the outermost needed elements are in shared, since those nested in another or
            // in the source come along with it and would otherwise appear twice.
            page.Add(new XElement(space + "defs", shared.Select(WithoutLayout)), WithoutLayout(source));
        }
        return new SvgDrawing(page.ToString(SaveOptions.DisableFormatting), FixedBounds(source));
    }

    private void GatherReferences(XElement element, HashSet<XElement> found)
    {
        foreach (var attribute in element.DescendantsAndSelf().Attributes())
        {
            // An href counts only if its whole value is "#id". Other attributes, style included,
            // may hold several url(#id) links, hence the loop over matches.
            var reference = attribute.Name.LocalName == "href" ? Link() : PaintLink();
            foreach (Match match in reference.Matches(attribute.Value))
            {
                string id = match.Groups[1].Value;
                if (!m_ById.TryGetValue(id, out var target))
                    throw new FormatException(
                        $"nothing has the id '{id}' that a <{attribute.Parent!.Name.LocalName}> refers to"
                    );
                // Add returns false for a target already found, which ends the recursion when
                // references form a circle.
                if (found.Add(target))
                    GatherReferences(target, found);
            }
        }
    }

    private XElement WithoutLayout(XElement element)
    {
        var copy = new XElement(element);
        // The parent is asked of the element, as the copy has none. Only a named top-level group
        // loses its place on the sheet; a shared or nested element keeps its transform.
        if (element.Parent == m_Root && IsNamedGroup(element) && copy.Attribute("transform") is { } transform)
        {
            // "translate(300, 40) scale(2)" leaves "scale(2)", while a lone translate leaves
            // nothing and the null then removes the attribute. A translate after another transform
            // stays.
            string rest = LeadingTranslate().Replace(transform.Value, "");
            copy.SetAttributeValue("transform", rest == "" ? null : rest);
        }
        return copy;
    }

    private static SKRect? FixedBounds(XElement element)
    {
        if (element.Attribute("data-bounds") is not { } attribute)
            return null;
        var numbers = attribute
            .Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture));
        // "-32 -64 64 64" gives left -32, top -64, right 32 and bottom 0. Any other count of
        // numbers, or a size not above 0, is refused; only a missing attribute lets the bounds be
        // measured.
        return numbers.ToArray() is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("data-bounds takes x, y, width and height");
    }

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    private static bool IsNamedGroup(XElement element) => element.Name.LocalName == "g" && IdOf(element) != null;

    [GeneratedRegex(@"^#(.+)$")]
    private static partial Regex Link();

    [GeneratedRegex(@"url\(['""]?#([^)'""]+)")]
    private static partial Regex PaintLink();

    [GeneratedRegex(@"^\s*translate\([^)]*\)[\s,]*")]
    private static partial Regex LeadingTranslate();
}
