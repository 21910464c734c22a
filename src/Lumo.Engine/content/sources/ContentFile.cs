using System.Text;

namespace Lumo.Engine.Content;

/// <summary>One file of the content. It is read at most once in a process, and only when asked for.</summary>
public sealed class ContentFile
{
    private readonly Lazy<byte[]> m_Bytes;
    private string? m_Text;
    private Doc? m_Doc;
    private List<ContentEntry>? m_Entries;

    internal ContentFile(string path, Func<byte[]> read) => (Path, m_Bytes) = (path, new Lazy<byte[]>(read));

    /// <summary>The path within the content, with its suffix.</summary>
    public string Path { get; }

    public ReadOnlySpan<byte> Bytes => m_Bytes.Value;

    public string Text => m_Text ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The whole file as YAML.</summary>
    public Doc Doc => m_Doc ??= Doc.Parse(Text, Path);

    /// <summary>The top-level keys, found without parsing: each begins a line.</summary>
    internal IReadOnlyList<ContentEntry> Entries => m_Entries ??= Split();

    private List<ContentEntry> Split()
    {
        var text = Text;
        var entries = new List<ContentEntry>();
        var (start, startLine) = (-1, 0);
        for (var (at, line) = (0, 1); at < text.Length; line++)
        {
            if (BeginsEntry(text[at]))
            {
                if (start >= 0)
                    entries.Add(new ContentEntry(this, start..at, startLine));
                (start, startLine) = (at, line);
            }
            var end = text.IndexOf('\n', at);
            at = end < 0 ? text.Length : end + 1;
        }
        if (start >= 0)
            entries.Add(new ContentEntry(this, start.., startLine));
        return entries;
    }

    private static bool BeginsEntry(char first) => !char.IsWhiteSpace(first) && first is not ('#' or '-' or ']' or '}');
}
