using Lumo.Engine;
using Lumo.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The game's window, with the 16:9 view in its middle.</summary>
internal abstract unsafe class Window : IDrawSurface, IDisposable
{
    private const string Title = "Lumo Zandria";
    private const int StartWidth = 1280;
    private const int StartHeight = 720;

    protected Window(SDL_WindowFlags flags, bool fullScreen)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (fullScreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        Handle = SDL_CreateWindow(Title, StartWidth, StartHeight, flags);
        Sdl.Require(Handle != null, "No window could be opened");
        SDL_SetWindowMinimumSize(Handle, StartWidth / 4, StartHeight / 4);
    }

    internal SDL_Window* Handle { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The part of the window between the bars, in pixels from its top left.</summary>
    public SKRectI View
    {
        get
        {
            var size = PixelSize;
            var (width, height) = Screen.Fit(size.Width, size.Height);
            return SKRectI.Create((size.Width - width) / 2, (size.Height - height) / 2, width, height);
        }
    }

    /// <summary>Opens a window that draws with the graphics card or, failing that, without.</summary>
    public static Window Open(bool fullScreen, Action<JournalEntry> log)
    {
        try
        {
            return GlWindow.Create(fullScreen);
        }
        catch (SdlException failure)
        {
            log(new JournalEntry(Severity.Warning, $"Drawing without the graphics card. {failure.Message}"));
            return new CpuWindow(fullScreen);
        }
    }

    /// <summary>The whole window, to draw this frame on.</summary>
    public abstract SKSurface BeginFrame();

    public abstract void Present();

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public Vector2 MouseToScreen(float x, float y) => ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>A finger's place comes as a share of the window's size.</summary>
    public Vector2 FingerToScreen(float x, float y) => ToScreen(new Vector2(x * PixelSize.Width, y * PixelSize.Height));

    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    // A finger on the bars or beyond the window stays at the view's edge, so nothing is carried out of sight.
    private Vector2 ToScreen(Vector2 pixel)
    {
        var view = View;
        var point = new Vector2(pixel.X - view.Left, view.Bottom - pixel.Y);
        return Vector2.Clamp(point, Vector2.Zero, new Vector2(view.Width - 1, view.Height - 1));
    }
}
