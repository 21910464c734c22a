using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A curtain whose touch shape is one drawn outline while shut and another while open.</summary>
public sealed class CurtainToggleWithColliderExchange : CurtainToggle
{
    /// <summary>The outline taken while the curtain is open; the inherited one is taken while it is shut.</summary>
    [Authored]
    private Collider? m_ColliderClosed;

    public override void ExchangeColliders(bool on, bool silent) =>
        Run<PhysicsPolygon>(polygon =>
        {
            polygon.SetCollider(on ? m_ColliderClosed : m_Collider);
            polygon.ConvertPolygon();
        });
}
