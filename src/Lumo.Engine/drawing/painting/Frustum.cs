namespace Lumo.Engine.Drawing;

/// <summary>The four sides of a camera's view, for telling what lies in it.</summary>
internal readonly struct Frustum
{
    // One side to a column, so that a box is tested against all four at once.
    private readonly Matrix4x4 m_Sides;
    private readonly Matrix4x4 m_Reach;

    /// <summary>A margin widens the view by that many screenfuls on each side.</summary>
    public Frustum(Camera camera, float margin = 0)
    {
        float half = 1 + 2 * margin;
        m_Sides = camera.Projection * new Matrix4x4(1, -1, 0, 0, 0, 0, 1, -1, 0, 0, 0, 0, half, half, half, half);
        m_Reach = Matrix4x4.Create(
            Vector4.Abs(m_Sides.X),
            Vector4.Abs(m_Sides.Y),
            Vector4.Abs(m_Sides.Z),
            Vector4.Zero
        );
    }

    public bool Touches(in Bounds bounds) =>
        Vector4.GreaterThanOrEqualAll(
            Vector4.Transform(bounds.Center, m_Sides) + Vector4.Transform(bounds.Extents, m_Reach),
            Vector4.Zero
        );
}
