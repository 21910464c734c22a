/*
 * Computes evenly spaced points on a circle of radius 1 in the XY plane, logs them, and hands them
 * to the node's LineRenderer if it has one.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>An aid for drawing: lays its line round the unit circle.</summary>
public sealed class BuildLineCircle : Component
{
    /// <summary>
    /// Points times StepDegrees must stay 360: 60 × 6 goes round once, ending at 354 degrees.
    /// </summary>
    private const int Points = 60;
    private const float StepDegrees = 6;

    public void Build()
    {
        var points = new Vector3[Points];
        for (var i = 0; i < Points; i++)
        {
            var angle = i * StepDegrees * MathF.PI / 180;
            points[i] = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
            Log.Debug($"{i} {points[i]}");
        }
        Log.Debug(Points);
        if (Node.Get<LineRenderer>() is { } line)
        {
            line.SetPoints(points);
            line.PointCount = Points;
        }
    }
}
