using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Map;

/// <summary>Joins its node's children with white lines while debug drawing is on.</summary>
public class MapDebugLine : Component
{
    [Authored]
    private bool m_DoNotLoop;

    public override void OnStep()
    {
        if (!DebugDraw.Enabled)
            return;
        var points = Node.Children;
        for (var i = 0; i < points.Count - (m_DoNotLoop ? 1 : 0); i++)
            DebugDraw.Line(points[i].Position, points[(i + 1) % points.Count].Position, Color.White);
    }
}

/// <summary>The same, for a track of the ship.</summary>
public sealed class MapTrackDebugLine : MapDebugLine;
