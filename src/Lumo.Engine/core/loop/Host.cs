using Lumo.Engine.Content;

namespace Lumo.Engine;

/// <summary>What the world outside gives a run: a window hands over the real things, a test its own.</summary>
public sealed class Host
{
    public int Seed { get; init; }

    /// <summary>The wall clock, with the local offset.</summary>
    public Func<DateTimeOffset> Clock { get; init; } = () => DateTimeOffset.Now;

    public Action<JournalEntry>? Log { get; init; }

    public ContentSource Content { get; init; } = ContentSource.Empty;
}
