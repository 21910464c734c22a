using Lumo.Engine.Drawing;
using SkiaSharp;

namespace Lumo.Engine.Ui;

/// <summary>Something that a <see cref="UiCanvas"/> draws in its node's rectangle.</summary>
public abstract class UiGraphic : Component
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    internal static SKRect ToSkia(Rect rect) => new(rect.XMin, rect.YMin, rect.XMax, rect.YMax);

    /// <param name="plane">Takes the node's own space to screen pixels.</param>
    internal abstract void Draw(Painter painter, in SKMatrix plane, Color color);
}
