using Lumo.Engine.Content;

namespace Lumo.Engine.Ui;

/// <summary>What a finger can do to an element.</summary>
public enum PointerAction
{
    Down,

    /// <summary>Follows every <see cref="Down"/>, wherever and however the press ends.</summary>
    Up,
    Click,
}

/// <summary>Reports fingers on its picture, or on that of a child.</summary>
public sealed class UiTrigger : Component
{
    [Authored]
    private List<Entry> m_Entries = [];

    /// <summary>Adds an entry with one listener, and gives its event so that the caller can clear it later.</summary>
    public NodeEvent Add(PointerAction action, Action listener)
    {
        var entry = new Entry { On = action };
        entry.Call.AddListener(listener);
        m_Entries.Add(entry);
        return entry.Call;
    }

    internal void Raise(PointerAction action)
    {
        foreach (var entry in m_Entries.FindAll(entry => entry.On == action))
            entry.Call.Invoke();
    }

    private sealed class Entry
    {
        [Authored]
        public PointerAction On { get; set; }

        [Authored]
        public NodeEvent Call { get; set; } = new();
    }
}
