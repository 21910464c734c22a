using Lumo.Engine.Audio;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;

namespace Lumo.Engine;

/// <summary>What the world outside gives a run: a window hands over the real things, a test its own.</summary>
public sealed class Host
{
    public int Seed { get; init; }

    /// <summary>The wall clock, with the local offset.</summary>
    public Func<DateTimeOffset> Clock { get; init; } = () => DateTimeOffset.Now;

    /// <summary>
    /// How far local time ran, or will run, ahead of UTC at a given UTC instant: by the system's time zone, which
    /// knows its changes of clock. A test gives its own.
    /// </summary>
    public Func<DateTime, TimeSpan> LocalOffsetAt { get; init; } = utc => TimeZoneInfo.Local.GetUtcOffset(utc);

    public Action<JournalEntry>? Log { get; init; }

    /// <summary>Without one the game runs silently, with the same timing.</summary>
    public ISoundOutput? Sound { get; init; }

    public ContentSource Content { get; init; } = ContentSource.Empty;

    public InputFeed Input { get; } = new();

    /// <summary>The size of the view in pixels; a window changes it between frames.</summary>
    public (int Width, int Height) ScreenSize { get; set; } = (1280, 720);

    public Device Device { get; init; } = new();

    /// <summary>What carries web requests; without it the device is offline.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>The data folder.</summary>
    public IFileStore Files { get; init; } = new MemoryFileStore();
}
