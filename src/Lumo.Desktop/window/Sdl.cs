using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>SDL, started for as long as the game runs.</summary>
internal sealed class Sdl : IDisposable
{
    public Sdl()
    {
        // Each finger and the mouse must arrive once, as itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The CPU canvas goes straight to the window. Through a GL texture, as SDL would choose where GL loads, a GL
        // drawn in software would cost its threads again, and a GL the display refuses would fail once more.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Require(SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO), "No display could be opened");
        if (SDL_GetCurrentVideoDriver() == "x11")
            XErrors.Watch();
    }

    /// <summary>
    /// Closes the connection to the display and opens another. A GL driver keeps what it made for a display, its
    /// rasteriser's threads and their memory among it, until that connection closes, though its window is gone.
    /// </summary>
    public static void ReopenDisplay()
    {
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO);
        Require(SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO), "No display could be opened");
    }

    public static void Require(bool succeeded, string failure)
    {
        if (!succeeded)
            throw new SdlException($"{failure}: {SDL_GetError()}");
    }

    public void Dispose() => SDL_Quit();
}

internal sealed class SdlException(string message) : Exception(message);
