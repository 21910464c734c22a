using Lumo.Care;
using Lumo.Contact;

namespace Lumo.Compositors;

/// <summary>
/// On the ship root: a finished ship takes its foam and its contacts as one thing, and hands them back to its parts
/// while it is being built.
/// </summary>
public class ShipCompositionRootingCore : ShipCompositorRooting
{
    public void DoShip()
    {
        Run<BubblesEffect>(static bubbles => bubbles.AutoFoundEntities());
        foreach (var body in ContactBodies())
            body.SetRoot(Node);
    }

    public void DoParts()
    {
        Run<BubblesEffect>(static bubbles =>
        {
            bubbles.RemoveAllEntities();
            bubbles.ForgetEntities();
        });
        foreach (var body in ContactBodies())
            body.SetRoot(null);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        DoShip();
    }

    private IEnumerable<PhysicsBody> ContactBodies() =>
        Node.GetAllInChildren<PhysicsBody>(includeInactive: true)
            .Where(static body =>
                body.GetBodyType() == PhysicsBodyType.DynamicInteraction && ShipObjectType.IsShipBody(body)
            );
}
