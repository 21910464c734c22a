/*
 * Draws with Skia into a surface in memory and copies it to the SDL window's own surface.
 * BeginFrame must come before Present, as it makes the surface that Present reads, and makes it
 * anew when the window's size in pixels changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>A window drawn in memory and copied to the display, for machines where GL does not work.</summary>
internal sealed unsafe class CpuWindow : Window
{
    private SKSurface? m_Surface;
    private SKSizeI m_Size;

    public CpuWindow(bool fullScreen)
        : base(0, fullScreen) { }

    public override string Drawing => "on the CPU, without the graphics card";

    public override SKSurface BeginFrame()
    {
        if (m_Surface != null && m_Size == PixelSize)
            return m_Surface;
        m_Surface?.Dispose();
        m_Size = PixelSize;
        return m_Surface = SKSurface.Create(new SKImageInfo(m_Size.Width, m_Size.Height, SKColorType.Bgra8888));
    }

    public override void Present()
    {
        // Asked for at every frame, because SDL replaces the window's surface when the window is
        // resized.
        var shown = SDL_GetWindowSurface(Handle);
        Sdl.Require(shown != null, "The window cannot be drawn on");
        using var drawn = m_Surface!.PeekPixels();
        // The two sizes can differ if the window was resized since BeginFrame. The smaller of each
        // keeps the copy inside both: 800 columns drawn for a window now 640 wide copy 640.
        SDL_ConvertPixels(
            Math.Min(drawn.Width, shown->w),
            Math.Min(drawn.Height, shown->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            drawn.GetPixels(),
            drawn.RowBytes,
            shown->format,
            shown->pixels,
            shown->pitch
        );
        SDL_UpdateWindowSurface(Handle);
    }

    public override void Dispose()
    {
        m_Surface?.Dispose();
        base.Dispose();
    }
}
