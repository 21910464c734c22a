/*
 * Turns a carried dragon to the side a seat wants while it is over the zone in front of that seat.
 * Construct collects the zones once, and each InputActionStay compares the flip they ask for with
 * the present one, asking Covers for a physics test only when they differ.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A dragon in a finger; held over the space before a seat, it turns to the seat's side before it is let go.</summary>
public class ColorDragonInputPlacementModel : InputCharacterDraggingPlacementModel
{
    protected ColorDragonSnapZone[] m_Zones = [];

    public override void Construct()
    {
        base.Construct();
        // Zones that are not running at this moment are left out for the whole drag.
        m_Zones = [.. Stage.FindAll<ColorDragonSnapZone>().Where(static zone => zone.IsRunning)];
    }

    public override void InputActionStay(Vector2 position)
    {
        base.InputActionStay(position);
        var dragon = m_Parent.GetParentObject();
        foreach (var zone in m_Zones)
        {
            foreach (var dragger in m_Parent.GetAll<FlipObjectDragger>())
            {
                // A holder with any other direction asks for the flip the dragon already has, so
                // it never turns it.
                var wanted = zone.GetHolder().GetDirection() switch
                {
                    HorseSnapDirection.Right => true,
                    HorseSnapDirection.Left => false,
                    _ => dragger.GetFlip(),
                };
                if (wanted != dragger.GetFlip() && Covers(zone, dragon))
                    dragger.SetFlip(wanted);
            }
        }
    }

    private static bool Covers(ColorDragonSnapZone zone, ObjectBase? dragon)
    {
        var body = zone.GetBody();
        body.Refresh();
        foreach (var touched in PhysicsBroadphase.Instance.GetCollisionsList(body, PhysicsBodyType.Click))
        {
            // A touched body may belong to just one part, so it is traced up to its parent object
            // before being compared with the dragon.
            if (InteractableObject.StaticGetParentObject(touched.GetRoot()) == dragon)
                return true;
        }
        return false;
    }
}
