using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A bed slung between two hooks: it hangs from one toward the other, on the side its hanging point lies.</summary>
public sealed class HangBedTranform : Component
{
    private const float NoLength = 1e-15f;

    /// <summary>The first hook.</summary>
    [Authored]
    private Node m_A = null!;

    /// <summary>The second hook.</summary>
    [Authored]
    private Node m_B = null!;

    /// <summary>A point on the side the bed hangs to.</summary>
    [Authored]
    private Node m_C = null!;

    private Vector3 m_InitialPosition;

    public override void OnConstruct() => m_InitialPosition = Node.LocalPosition;

    public override void OnLateStep()
    {
        var a = m_A.Position;
        var b = m_B.Position;
        var c = m_C.Position;
        var m = (a + b) / 2;
        var ab = b - a;
        var (start, end) = ab.X * (m.Y - c.Y) - ab.Y * (m.X - c.X) > 0 ? (b, a) : (a, b);
        Node.Position = start;
        Node.LocalPosition = Node.LocalPosition with { Z = m_InitialPosition.Z };
        var hanging = (end - start).XY();
        var angle = hanging.Length() < NoLength ? 0 : Maths.SignedAngle(Vector2.UnitX, hanging);
        Node.EulerAngles = new Vector3(0, 0, angle);
    }
}
