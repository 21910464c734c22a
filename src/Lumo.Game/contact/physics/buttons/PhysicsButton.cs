using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A round button's body, which grows and shrinks with its node.</summary>
public class PhysicsButton : PhysicsSingleCircle
{
    private const float LeastScale = 0.01f;

    private float m_InitialScale;
    private float m_InitialLocalScale;
    private float m_InitialRadius;

    public override void OnCreate() =>
        (m_InitialScale, m_InitialLocalScale, m_InitialRadius) = (Node.WorldScale.X, Node.LocalScale.X, m_Radius);

    /// <summary>
    /// Whether the button, at its full size where its node is now, holds a point: it shrinks under a finger for a
    /// moment, and is measured again only when a touch comes, so its body may be smaller or lag behind. Only a button
    /// that is on holds anything, unless asked of one that is off for a while.
    /// </summary>
    /// <summary>Whether the point is on the button at its full size, or no further than <paramref name="beyond" /> off it.</summary>
    public bool HoldsAtFullSize(Vector2 point, bool evenIfOff = false, float beyond = 0) =>
        (IsEnabled() || evenIfOff)
        && m_InitialScale != 0
        && Vector2.Distance(Node.Position.XY(), point) <= FullRadius() + beyond;

    /// <summary>The radius the button takes a finger in at its full size, whatever its size now.</summary>
    public float FullRadius() =>
        m_InitialScale == 0
            ? 0
            : m_InitialRadius * (Node.Parent?.WorldScale.X ?? 1) * m_InitialLocalScale / m_InitialScale;

    public override void Init()
    {
        base.Init();
        PhysicsButtons.Instance.AddButton(this);
    }

    public override void Refresh()
    {
        // A button that has not woken yet, or woke at no size, has nothing to measure by.
        if (m_InitialScale != 0)
            m_Radius = m_InitialRadius * MathF.Max(Node.WorldScale.X, LeastScale) / m_InitialScale;
        base.Refresh();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        PhysicsButtons.Instance?.RemoveButton(this);
    }
}
