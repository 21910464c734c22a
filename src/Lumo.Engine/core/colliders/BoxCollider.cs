/*
 * Gives OutlineCollider the four corners of a rectangle computed from Size, and calls Reshaped
 * whenever Size is set.
 */
namespace Lumo.Engine;

/// <summary>A rectangle centred on its offset, which turns and scales with its node.</summary>
public sealed class BoxCollider : OutlineCollider
{
    private readonly Vector2[] m_Local = new Vector2[4];

    [Authored]
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Vector2.One;

    private protected override ReadOnlySpan<Vector2> LocalCorners
    {
        get
        {
            // Each read refills the same array, so a span obtained earlier changes too. Size (2,
            // 1) starts at (-1, -0.5) and ends at (-1, 0.5).
            var half = Size / 2;
            m_Local[0] = -half;
            m_Local[1] = new Vector2(half.X, -half.Y);
            m_Local[2] = half;
            m_Local[3] = new Vector2(-half.X, half.Y);
            return m_Local;
        }
    }
}
