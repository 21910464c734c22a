using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;

namespace Lumo.Tools;

/// <summary>The circumstances of a <see cref="Playthrough"/>.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; }

    /// <summary>The game's own content when null.</summary>
    public ContentSource? Content { get; init; }

    /// <summary>The data folder; a new one in memory when null. Whoever passes one disposes of it.</summary>
    public IFileStore? Files { get; init; }

    /// <summary>The wall clock at the first frame. By default an ordinary day, outside every seasonal event.</summary>
    public DateTimeOffset Clock { get; init; } = new(2025, 9, 15, 10, 0, 0, TimeSpan.Zero);

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);
    public string Language { get; init; } = "English";
    public string Link { get; init; } = "";

    /// <summary>The way to the web; the run is offline when null. Whoever passes one disposes of it.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Hears every line of the log.</summary>
    public Action<JournalEntry>? Log { get; init; }
}
