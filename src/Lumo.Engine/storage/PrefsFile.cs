/*
 * Loads the saved entries into memory when constructed, so lookups and changes touch only the
 * dictionary until Save writes the whole list back. Set, Delete and DeleteAll raise m_Changed, and
 * Save does nothing without it. The Quit phase calls Save, so earlier changes reach the disk
 * without an explicit call.
 */
using System.Text.Json;

namespace Lumo.Engine.Storage;

/// <summary>One run's <see cref="Prefs"/> and the file they live in.</summary>
internal sealed class PrefsFile : EngineSystem
{
    public const string Name = "preferences.json";

    private readonly SortedDictionary<string, Entry> m_Entries = new(StringComparer.Ordinal);
    private bool m_Changed;
    private bool m_Unreadable;

    public PrefsFile()
    {
        try
        {
            // A missing file reads as an empty list, null items are dropped, and of two entries
            // with one key the later wins.
            foreach (var entry in RecordJson.Read<List<Entry?>>(Files.ReadText(Name) ?? "[]").OfType<Entry>())
                m_Entries[entry.Key] = entry;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            m_Unreadable = true;
            Journal.Error($"The preferences could not be read: {failure.Message}");
        }
    }

    public override void Run(Phase phase)
    {
        if (phase == Phase.Quit)
            Save();
    }

    public Entry? Find(string key) => m_Entries.GetValueOrDefault(key);

    public void Set(Entry entry)
    {
        // Records compare by value, so setting 5 over a stored 5 leaves nothing to save.
        m_Changed |= entry != Find(entry.Key);
        m_Entries[entry.Key] = entry;
    }

    public void Delete(string key) => m_Changed |= m_Entries.Remove(key);

    public void DeleteAll()
    {
        m_Entries.Clear();
        m_Changed = true;
    }

    public void Save()
    {
        // A folder that cannot be written was reported when the run began.
        if (!m_Changed || Files.Unwritable != null)
            return;
        try
        {
            if (m_Unreadable && Files.Exists(Name))
                Files.SetAside(Name);
            // Cleared before the write: if that fails, m_Changed stays true, and the retry has no
            // unreadable file left to move.
            m_Unreadable = false;
            Files.WriteText(Name, RecordJson.Write(m_Entries.Values.ToList()));
            m_Changed = false;
        }
        catch (IOException failure)
        {
            Journal.Error($"The preferences could not be saved: {failure.Message}");
        }
    }

    public sealed record Entry
    {
        public string Key = "";
        public int? Int;
        public float? Float;
        public string? Text;
    }
}
