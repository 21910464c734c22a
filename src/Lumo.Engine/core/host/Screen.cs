namespace Lumo.Engine;

/// <summary>The 16:9 view in pixels, without the bars that fill the rest of a window.</summary>
public static class Screen
{
    public const float Aspect = 16f / 9f;

    public static int Width => Runtime.Current.Host.ScreenSize.Width;
    public static int Height => Runtime.Current.Host.ScreenSize.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The largest view that fits a window of this size.</summary>
    public static (int Width, int Height) Fit(int windowWidth, int windowHeight) =>
        (
            Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Aspect))),
            Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Aspect)))
        );
}
