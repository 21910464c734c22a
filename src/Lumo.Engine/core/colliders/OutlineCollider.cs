/*
 * Caches a shape's corners and box in world space, together with the flat pose they were computed
 * from. Each query goes through Place first, which recomputes only when the pose differs or
 * Reshaped has cleared it. A subclass must therefore call Reshaped whenever its LocalCorners
 * change.
 */
namespace Lumo.Engine;

/// <summary>A collider bounded by straight edges. Its world corners are worked out again only after a change.</summary>
public abstract class OutlineCollider : Collider
{
    private Vector2[] m_Corners = [];
    private Matrix3x2? m_Pose;
    private Vector2 m_Min;
    private Vector2 m_Max;

    public override Bounds Bounds
    {
        get
        {
            Place();
            return FlatBounds(m_Min, m_Max);
        }
    }

    public override ReadOnlySpan<Vector2> Outline
    {
        get
        {
            Place();
            return m_Corners;
        }
    }

    private protected abstract ReadOnlySpan<Vector2> LocalCorners { get; }

    public override bool Contains(Vector2 point)
    {
        Place();
        if (
            point.X < m_Min.X - Skin
            || point.X > m_Max.X + Skin
            || point.Y < m_Min.Y - Skin
            || point.Y > m_Max.Y + Skin
        )
            return false;
        // The length test also keeps Nearest, which reads loop[0], from an empty outline.
        return Outlines.Encloses(m_Corners, point)
            || (m_Corners.Length > 2 && Vector2.Distance(Outlines.Nearest(m_Corners, point), point) <= Skin);
    }

    internal override float Cast(Vector2 origin, Vector2 direction) => Outlines.Cast(Outline, origin, direction);

    /// <summary>
    /// Null equals no pose, so the next Place recomputes even if the node has not moved.
    /// </summary>
    private protected void Reshaped() => m_Pose = null;

    private void Place()
    {
        var pose = FlatPose();
        if (m_Pose == pose)
            return;
        m_Pose = pose;
        var local = LocalCorners;
        // The array is reused while the count holds, so a recompute overwrites spans handed out
        // earlier.
        if (m_Corners.Length != local.Length)
            m_Corners = new Vector2[local.Length];
        // Starting from a real corner keeps the box from stretching to the world origin.
        m_Min = m_Max = Vector2.Transform(local.IsEmpty ? default : local[0], pose);
        for (var i = 0; i < local.Length; i++)
        {
            m_Corners[i] = Vector2.Transform(local[i], pose);
            m_Min = Vector2.Min(m_Min, m_Corners[i]);
            m_Max = Vector2.Max(m_Max, m_Corners[i]);
        }
    }
}
