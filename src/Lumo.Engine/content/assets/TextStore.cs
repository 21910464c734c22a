namespace Lumo.Engine.Content;

/// <summary>The text resources of a run: text files, and what code derives where no file stands.</summary>
internal sealed class TextStore
{
    private static readonly string[] s_Suffixes = [".txt", ".json", ".csv"];

    // Resource paths have capitals; content folders do not.
    private readonly Dictionary<string, Lazy<string>> m_Texts = new(StringComparer.OrdinalIgnoreCase);

    public TextStore(ContentSource source)
    {
        foreach (var suffix in s_Suffixes)
        foreach (var file in source.FilesEnding(suffix))
        {
            var path = file.Path[..^suffix.Length];
            if (!m_Texts.TryAdd(path, new Lazy<string>(() => file.Text)))
                throw new ContentException(file.Path, 1, $"another file already holds the text '{path}'");
        }
        foreach (var derived in Discovery.CreateAll<IDerivedText>())
            m_Texts.TryAdd(derived.Path, new Lazy<string>(derived.Derive));
    }

    public IEnumerable<string> Paths => m_Texts.Keys;

    public string? Find(string path) => m_Texts.GetValueOrDefault(path)?.Value;
}
