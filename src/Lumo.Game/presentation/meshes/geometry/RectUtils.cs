using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Other ways to make a rectangle.</summary>
public static class RectUtils
{
    public static Rect FromCenter(Vector2 center, Vector2 size) => Rect.FromCenter(center, size);
}
