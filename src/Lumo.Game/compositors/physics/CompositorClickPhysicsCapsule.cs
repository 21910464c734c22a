using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>A kit part's touch shape: it answers only while the kit is open.</summary>
public class CompositorClickPhysicsCapsule : PhysicsCapsule
{
    /// <summary>The authored root wins over the part the shape lies in.</summary>
    [Authored]
    protected bool m_RootPriority;

    [Authored]
    protected CompositorClickPhysicsType m_Brand;

    /// <summary>A small part laid beside others: where their shapes overlap, the part whose middle is nearest wins.</summary>
    [Authored]
    protected bool m_ByNearness;

    public override void OnCreate()
    {
        m_AObject = m_AObject.OrNull() ?? Node;
        m_BObject = m_BObject.OrNull() ?? Node;
        base.OnCreate();
    }

    public override Node GetRoot() => CompositorClickRoot.Of(this, m_RootPriority) ?? base.GetRoot();

    public CompositorClickPhysicsType GetBrand() => m_Brand;

    public override bool SharesByNearness() => m_ByNearness;
}
