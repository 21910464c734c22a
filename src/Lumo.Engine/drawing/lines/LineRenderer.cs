using System.Runtime.InteropServices;

namespace Lumo.Engine.Drawing;

/// <summary>A line through a list of points: a rope, a string, a stream.</summary>
public sealed class LineRenderer : StrokeRenderer
{
    [Authored]
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world rather than in the node's space.</summary>
    [Authored]
    public bool WorldSpace { get; set; }

    [Authored]
    public bool Loop { get; set; }

    /// <summary>How many points there are; new ones lie at zero.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            int before = Math.Min(Points.Count, value);
            CollectionsMarshal.SetCount(Points, value);
            CollectionsMarshal.AsSpan(Points)[before..].Clear();
        }
    }

    protected override bool IsClosed => Loop;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void GatherPoints(List<Vector3> points)
    {
        var toWorld = WorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;
        foreach (var point in Points)
            points.Add(Vector3.Transform(point, toWorld));
    }
}
