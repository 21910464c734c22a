using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>Where the host shows the game.</summary>
public interface IDrawSurface
{
    /// <summary>The part of the surface that is the screen; the rest is left black.</summary>
    SKRectI View { get; }

    SKSurface BeginFrame();

    void Present();
}

/// <summary>Something drawn over every camera, in screen pixels from the upper left.</summary>
public interface IOverlay
{
    void Draw(Painter painter);
}
