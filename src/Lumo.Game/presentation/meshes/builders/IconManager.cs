using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Marks nodes that have no picture, such as the corners of an outline, in the debug drawing.</summary>
public static class IconManager
{
    private const float Radius = 0.1f;
    private const float Seconds = 10;

    private static readonly Color[] labelIcons =
    [
        Color.Gray,
        Color.Blue,
        Color.Cyan,
        Color.Green,
        Color.Yellow,
        new(1, 0.5f, 0),
        Color.Red,
        Color.Magenta,
    ];

    public enum LabelIcon
    {
        Gray,
        Blue,
        Teal,
        Green,
        Yellow,
        Orange,
        Red,
        Purple,
    }

    public static void SetIcon(Node node, LabelIcon icon) =>
        DebugDraw.Cross(node.Position, Radius, labelIcons[(int)icon], Seconds);
}
