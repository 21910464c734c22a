using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

// How wide the ground is at the height of a landing.
public sealed partial class GravityManager
{
    /// <summary>Edges reach this much further up and down, so that a landing right on the rim still crosses them.</summary>
    private const float EdgeMargin = 0.02f;
    private const float Unlimited = float.MaxValue / 2;

    /// <summary>Sets the result's span to the solid stretch of its ground that ends nearest the landing point.</summary>
    public void CalcLeftRight(GravityResult? result)
    {
        if (result is null)
        {
            Log.Error("GravityManager result == null", "Target", "");
            return;
        }
        if (result.Collider is not { } ground)
        {
            LogNoGround(nameof(GravityManager), result);
            return;
        }

        (result.Left, result.Right) = (-Unlimited, Unlimited);
        var least = float.MaxValue;
        foreach (var range in RangesAt(ground, result.Position2d.Y))
        {
            var distance = MathF.Min(
                MathF.Abs(range.Left - result.Position2d.X),
                MathF.Abs(range.Right - result.Position2d.X)
            );
            if (range.Solid && distance < least)
                (result.Left, result.Right, least) = (range.Left, range.Right, distance);
        }
    }

    private static List<GravityRange> RangesAt(Collider ground, float y)
    {
        var crossings = CrossingsAt(ground.Outline, y);
        var ranges = new List<GravityRange>();
        for (var i = 1; i < crossings.Count; i++)
        {
            var middle = (crossings[i - 1] + crossings[i]) / 2;
            var solid = IsOwn(middle, y - EdgeMargin) || IsOwn(middle, y) || IsOwn(middle, y + EdgeMargin);
            if (ranges.Count > 0 && ranges[^1].Solid == solid)
                ranges[^1] = ranges[^1] with { Right = crossings[i] };
            else
                ranges.Add(new GravityRange(crossings[i - 1], crossings[i], solid));
        }
        return ranges;

        bool IsOwn(float atX, float atY) => Colliders.At(new Vector2(atX, atY), Ground.Solid) == ground;
    }

    private static List<float> CrossingsAt(ReadOnlySpan<Vector2> outline, float y)
    {
        var crossings = new List<float>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (low, high) = (outline[i], outline[(i + 1) % outline.Length]);
            if (high.Y < low.Y)
                (low, high) = (high, low);
            var (bottom, top) = (low.Y - EdgeMargin, high.Y + EdgeMargin);
            if (bottom <= y && y <= top)
                crossings.Add(Maths.Lerp(low.X, high.X, (y - bottom) / (top - bottom)));
        }
        crossings.Sort();
        return crossings;
    }

    /// <summary>A stretch of world x between two crossings of a ground's outline.</summary>
    private readonly record struct GravityRange(float Left, float Right, bool Solid);
}
