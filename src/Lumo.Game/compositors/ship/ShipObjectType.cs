using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>Marks a ship part: its kind, whether it is only an outline, and the touch shapes that pick it.</summary>
public class ShipObjectType : CompositorObjectTypeBase
{
    [Authored]
    public ShipViewType m_Type;

    [Authored]
    public bool m_Template;

    public readonly List<PhysicsBody> m_OwnedBodies = [];

    public override void OnCreate()
    {
        foreach (var body in Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
        {
            if (IsShipClickBody(body) && InteractableObject.StaticGetParentObject(body.Node) == GetParentObject())
                m_OwnedBodies.Add(body);
        }
        SetRooted();
    }

    public override int GetObjectTypeInt() => (int)m_Type;

    public override bool IsTemplatePart() => m_Template;

    public ShipViewType GetObjectType() => m_Type;

    /// <summary>A touch on the part's own shapes picks the part itself.</summary>
    public void SetRooted()
    {
        var own = GetParentObject()?.Node ?? Node;
        foreach (var body in m_OwnedBodies)
            body.SetRoot(own);
    }

    /// <summary>The ship kit's click shapes, the ones that pick a part or a whole ship.</summary>
    public static bool IsShipClickBody(PhysicsBody body) =>
        body.GetBodyType() == PhysicsBodyType.Click && IsShipBody(body);

    public static bool IsShipBody(PhysicsBody body) =>
        body switch
        {
            CompositorClickPhysicsCapsule capsule => capsule.GetBrand() == CompositorClickPhysicsType.Ship,
            CompositorClickPhysicsPolygon polygon => polygon.GetBrand() == CompositorClickPhysicsType.Ship,
            _ => false,
        };

    private ObjectBase? GetParentObject() => InteractableObject.StaticGetParentObject(Node);
}
