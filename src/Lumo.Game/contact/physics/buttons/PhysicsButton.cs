using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A round button's body, which grows and shrinks with its node.</summary>
public class PhysicsButton : PhysicsSingleCircle
{
    private const float LeastScale = 0.01f;

    private float m_InitialScale;
    private float m_InitialRadius;

    public override void OnCreate() => (m_InitialScale, m_InitialRadius) = (Node.WorldScale.X, m_Radius);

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
