/*
 * Describes a disc as an outline of one point, its centre, with Rounding as the distance around
 * it; both are worked out from the node's pose at each use.
 */
namespace Lumo.Engine;

/// <summary>A disc centred on its offset. It stays round, growing with the larger of its node's two scales.</summary>
public sealed class CircleCollider : Collider
{
    private Vector2 m_Centre;

    [Authored]
    public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds => FlatBounds(Centre - new Vector2(Rounding), Centre + new Vector2(Rounding));

    public override ReadOnlySpan<Vector2> Outline
    {
        get
        {
            // The span points at this field, so the next read overwrites what an earlier span
            // shows.
            m_Centre = Centre;
            return new ReadOnlySpan<Vector2>(in m_Centre);
        }
    }

    internal override float Rounding
    {
        get
        {
            // The row lengths are the two scales: radius 0.5 under scales 2 and 3 gives 1.5.
            var pose = FlatPose();
            return Radius
                * MathF.Max(new Vector2(pose.M11, pose.M12).Length(), new Vector2(pose.M21, pose.M22).Length());
        }
    }

    private Vector2 Centre => FlatPose().Translation;

    public override bool Contains(Vector2 point) => Vector2.Distance(point, Centre) <= Rounding + Skin;

    internal override float Cast(Vector2 origin, Vector2 direction)
    {
        // Direction must have unit length. From (0, 0) along (1, 0), a disc at (5, 0) with
        // rounding 2 is hit at 5 - 2 = 3.
        var toCentre = Centre - origin;
        var along = Vector2.Dot(toCentre, direction);
        var halfChordSquared = Rounding * Rounding - (toCentre - direction * along).LengthSquared();
        return along < 0 || halfChordSquared < 0 ? float.PositiveInfinity : along - MathF.Sqrt(halfChordSquared);
    }
}
