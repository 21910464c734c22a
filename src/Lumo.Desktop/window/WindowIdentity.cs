using System.Reflection;
using Lumo.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>How the desktop knows the game's window: its name, version and application id, and its icon.</summary>
internal static unsafe class WindowIdentity
{
    private const string Name = "Lumo Zandria";
    private const int MainIconSize = 256;

    /// <summary>The id that the window, its menu entry and its metadata share; set where the program is built.</summary>
    public static string ApplicationId { get; } =
        typeof(WindowIdentity)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "ApplicationId")
            .Value!;

    /// <summary>Before SDL starts, so that the window is given the id.</summary>
    public static void Announce() =>
        SDL_SetAppMetadata(Name, typeof(WindowIdentity).Assembly.GetName().Version!.ToString(3), ApplicationId);

    /// <summary>Gives the window the icon in every size that the program brings; a window manager picks its own.</summary>
    public static void ShowIcon(Window window, Action<JournalEntry> log)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "icons");
        var sizes = Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*.png")
                .Select(file => int.TryParse(Path.GetFileNameWithoutExtension(file), out int size) ? size : 0)
                .Where(size => size > 0)
                .OrderBy(size => Math.Abs(size - MainIconSize))
                .ToList()
            : [];
        if (sizes.Count == 0)
        {
            log(new JournalEntry(Severity.Warning, $"The window has no icon: there is none in {folder}."));
            return;
        }
        try
        {
            var main = Load(Path.Combine(folder, $"{sizes[0]}.png"));
            foreach (var size in sizes.Skip(1))
            {
                var other = Load(Path.Combine(folder, $"{size}.png"));
                SDL_AddSurfaceAlternateImage(main, other);
                SDL_DestroySurface(other);
            }
            if (!SDL_SetWindowIcon(window.Handle, main))
                log(new JournalEntry(Severity.Warning, $"The window's icon could not be set: {SDL_GetError()}"));
            SDL_DestroySurface(main);
        }
        catch (IOException failure)
        {
            log(new JournalEntry(Severity.Warning, $"The window has no icon: {failure.Message}"));
        }
    }

    // SDL wants the pixels unpremultiplied, and takes its own copy of them.
    private static SDL_Surface* Load(string file)
    {
        using var codec = SKCodec.Create(file) ?? throw new IOException($"{file} is not a picture.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = SKBitmap.Decode(codec, info);
        var borrowed = SDL_CreateSurfaceFrom(
            info.Width,
            info.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        var copy = SDL_DuplicateSurface(borrowed);
        SDL_DestroySurface(borrowed);
        return copy;
    }
}
