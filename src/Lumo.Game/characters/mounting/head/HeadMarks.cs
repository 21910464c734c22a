using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Characters;

/// <summary>Where the markers of a head are, for whoever lays out a new one with the debug drawing on.</summary>
internal static class HeadMarks
{
    private const float Radius = 0.1f;

    public static void Show(Node marker)
    {
        if (DebugDraw.Enabled)
            DebugDraw.Circle(marker.Position, Radius, Color.White);
    }
}
