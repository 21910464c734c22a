using Lumo.Engine;

namespace Lumo.Tools;

/// <summary>A playthrough's log, and which of its errors were asked for.</summary>
internal sealed class JournalWatch
{
    private readonly Lock m_Lock = new();
    private readonly List<JournalEntry> m_Entries = [];
    private readonly List<JournalEntry> m_NewErrors = [];
    private readonly List<string> m_Expected = [];

    public IReadOnlyList<JournalEntry> Entries
    {
        get
        {
            lock (m_Lock)
                return [.. m_Entries];
        }
    }

    /// <summary>An expected text that no error held, if any.</summary>
    public string? Unmet =>
        m_Expected.Find(text =>
            !Entries.Any(entry => entry.Severity == Severity.Error && entry.Message.Contains(text))
        );

    public void Add(JournalEntry entry)
    {
        lock (m_Lock)
        {
            m_Entries.Add(entry);
            if (entry.Severity == Severity.Error)
                m_NewErrors.Add(entry);
        }
    }

    public void Expect(string text) => m_Expected.Add(text);

    /// <summary>The errors since the last call that nobody expected; null when there are none.</summary>
    public string? TakeUnexpected()
    {
        lock (m_Lock)
        {
            if (m_NewErrors.Count == 0)
                return null;
            var unexpected = m_NewErrors.FindAll(error => !m_Expected.Exists(error.Message.Contains));
            m_NewErrors.Clear();
            return unexpected.Count == 0 ? null : string.Join('\n', unexpected);
        }
    }
}
