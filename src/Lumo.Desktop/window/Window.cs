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
        XDisplay = SDL_GetPointerProperty(
            SDL_GetWindowProperties(Handle),
            SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            IntPtr.Zero
        );
    }

    /// <summary>How this window draws, for the log.</summary>
    public abstract string Drawing { get; }

    /// <summary>Its GL is a rasteriser on the processor, not a graphics card.</summary>
    public virtual bool DrawsInSoftware => false;

    internal SDL_Window* Handle { get; }

    /// <summary>Destroyed from outside, or on a display that is gone.</summary>
    public bool IsGone => XErrors.IsGone(XWindow);

    /// <summary>The X display, on X; zero elsewhere.</summary>
    private IntPtr XDisplay { get; }

    // SDL may make the window anew when it first gives it a surface, so its number is asked each time.
    private nuint XWindow =>
        (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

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

    /// <summary>
    /// Opens a window that draws with the graphics card or, failing that, without, and says which in the log. A GL
    /// that the display answered with an error fails too, though the driver made it. A GL drawn in software is left
    /// for the CPU canvas, which draws the same picture for less than half the processor time, unless asked for. When
    /// a probe is given, it is asked first, and GL is made here only if the probe found a graphics card.
    /// </summary>
    public static Window Open(
        bool fullScreen,
        Action<JournalEntry> log,
        bool softwareGl = false,
        Func<bool, Window>? withGl = null,
        Func<GlProbe?>? probe = null
    )
    {
        Window? window = null;
        Window LeaveGl(string drawing)
        {
            log(
                new JournalEntry(
                    Severity.Info,
                    $"Leaving GL for the CPU canvas: it is drawn in software here, {drawing}."
                )
            );
            return new CpuWindow(fullScreen);
        }
        try
        {
            var asked = softwareGl ? null : probe?.Invoke();
            if (asked?.Failure is { } failure)
                throw new SdlException(failure);
            if (asked is { InSoftware: true })
                window = LeaveGl(asked.Drawing);
            else
            {
                window = WithGl(() => (withGl ?? GlWindow.Create)(fullScreen));
                if (window.DrawsInSoftware && !softwareGl)
                {
                    var drawing = window.Drawing;
                    window.Dispose();
                    window = null;
                    Sdl.ReopenDisplay();
                    window = LeaveGl(drawing);
                }
            }
        }
        catch (SdlException failure)
        {
            window?.Dispose();
            window = new CpuWindow(fullScreen);
            // The driver's attempts may be answered late, and belong with the reason.
            XErrors.Sync(window.XDisplay);
            var errors = XErrors.Take() is { } more ? $" {more}" : "";
            log(new JournalEntry(Severity.Warning, $"Drawing without the graphics card. {failure.Message}{errors}"));
        }
        XErrors.Guard(window.XDisplay);
        log(new JournalEntry(Severity.Info, $"Drawing {window.Drawing}."));
        return window;
    }

    /// <summary>A window made with GL, which fails as well when the display has answered the driver with an error.</summary>
    /// <exception cref="SdlException">GL does not work here.</exception>
    public static Window WithGl(Func<Window> make)
    {
        var window = make();
        XErrors.Sync(window.XDisplay);
        if (XErrors.Take() is { } error)
        {
            window.Dispose();
            throw new SdlException($"The display refused GL. {error}");
        }
        return window;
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
