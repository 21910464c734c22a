using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>A kit part's outline for touches: it answers only while the kit is open.</summary>
public class CompositorClickPhysicsPolygon : PhysicsPolygon
{
    /// <summary>The authored root wins over the part the shape lies in.</summary>
    [Authored]
    protected bool m_RootPriority;

    [Authored]
    protected CompositorClickPhysicsType m_Brand;

    public override Node GetRoot() => CompositorClickRoot.Of(this, m_RootPriority) ?? base.GetRoot();

    public CompositorClickPhysicsType GetBrand() => m_Brand;
}
