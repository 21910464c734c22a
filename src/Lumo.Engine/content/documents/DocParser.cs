/*
 * Walks the parser's event stream once, by recursion, to build a tree of Doc values. Parse handles
 * the stream and document wrapping and ReadValue picks the kind of node, calling ReadList or
 * ReadMap, which call it again for what they hold. The calls share the position in the stream and
 * the anchors met so far, so events must be taken in strict order.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Lumo.Engine.Content;

/// <summary>Turns YAML text into a <see cref="Doc"/>.</summary>
internal sealed class DocParser(string yaml, string file, int firstLine)
{
    private readonly Parser m_Parser = new(new StringReader(yaml));
    private readonly Dictionary<AnchorName, Doc> m_Anchors = [];

    public Doc Parse()
    {
        try
        {
            m_Parser.Consume<StreamStart>();
            if (!m_Parser.TryConsume<DocumentStart>(out _))
                return new Doc(file, firstLine);
            var doc = ReadValue(LineOf(m_Parser.Current?.Start));
            m_Parser.Consume<DocumentEnd>();
            // A second document in the same text fails here, since Consume throws on an event of
            // another kind.
            m_Parser.Consume<StreamEnd>();
            return doc;
        }
        catch (YamlException fault)
        {
            throw new ContentException(file, LineOf(fault.Start), fault.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up this way on some unclosed brackets.
            throw new ContentException(file, LineOf(m_Parser.Current?.Start), "this is not well-formed YAML");
        }
    }

    private int LineOf(Mark? mark) => firstLine + (int)(mark?.Line ?? 1) - 1;

    private Doc ReadValue(int line)
    {
        // An alias yields the very Doc made at its anchor, so later errors about it point to the
        // anchor's line.
        if (m_Parser.TryConsume<AnchorAlias>(out var alias))
            return m_Anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(file, line, $"no anchor '{alias.Value}' in this entry");

        var start = m_Parser.Consume<YamlDotNet.Core.Events.NodeEvent>();
        // Only unquoted forms mean nothing: a quoted "null" or "" stays a scalar with that text.
        var doc = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new Doc(file, line),
            Scalar scalar => new Doc(file, line, scalar.Value),
            SequenceStart => ReadList(line),
            _ => ReadMap(line),
        };
        // Stored only once the value is complete, so an alias inside its own anchor finds nothing
        // and fails. A reused anchor name means the latest value.
        if (!start.Anchor.IsEmpty)
            m_Anchors[start.Anchor] = doc;
        return doc;
    }

    private Doc ReadList(int line)
    {
        var items = new List<Doc>();
        while (!m_Parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadValue(LineOf(m_Parser.Current?.Start)));
        return new Doc(file, line, items: [.. items]);
    }

    private Doc ReadMap(int line)
    {
        var entries = new List<DocEntry>();
        var keys = new HashSet<string>();
        while (!m_Parser.TryConsume<MappingEnd>(out _))
        {
            var key = m_Parser.Consume<Scalar>();
            var keyLine = LineOf(key.Start);
            if (!keys.Add(key.Value))
                throw new ContentException(file, keyLine, $"'{key.Value}' is written twice");
            entries.Add(new DocEntry(key.Value, ReadValue(keyLine)));
        }
        return new Doc(file, line, entries: [.. entries]);
    }
}
