namespace Lumo.Engine.Content;

/// <summary>One resource of a file that maps resource paths to entries. It is parsed on first use.</summary>
public sealed class ContentEntry
{
    private readonly Range m_Range;
    private Doc? m_Doc;

    internal ContentEntry(ContentFile file, Range range, int line)
    {
        (File, m_Range, Line) = (file, range, line);
        var text = file.Text.AsSpan(range);
        var end = text.IndexOfAny(':', '\n');
        Path = (end < 0 ? text : text[..end]).Trim().Trim("\"'").ToString();
    }

    public string Path { get; }
    public ContentFile File { get; }
    public int Line { get; }

    public Doc Doc => m_Doc ??= Doc.Parse(File.Text[m_Range], File.Path, Line).Require(Path);

    /// <summary>Whether it is there only to be extended, which a name beginning with "_" says.</summary>
    public bool IsAbstract => ResourcePath.Name(Path).StartsWith('_');
}
