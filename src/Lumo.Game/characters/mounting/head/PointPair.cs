using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>Two points by which a worn thing is lined up with a head.</summary>
public readonly record struct PointPair(Vector3 Left, Vector3 Right)
{
    public Vector3 Middle => (Left + Right) / 2;

    public float Width => Span.Length();

    private Vector2 Span => (Right - Left).XY();

    public static PointPair In(Node space, Node left, Node right) =>
        new(space.ToLocal(left.Position), space.ToLocal(right.Position));

    /// <summary>The pose that puts the middle of this pair on that of another, and its line along the other's.</summary>
    public ControllPointResult LayOn(PointPair target, float scale)
    {
        var turn = Rotations.FromEuler(0, 0, Maths.SignedAngle(Span, target.Span));
        return new(target.Middle - scale * Middle.RotatedBy(turn), turn, new(scale, scale, 1));
    }
}
