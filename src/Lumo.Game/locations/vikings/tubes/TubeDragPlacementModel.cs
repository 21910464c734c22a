using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>
/// Keeps a nozzle under the finger within its leash; the hose follows through its rope. The nozzle stays under its hose
/// and only a drag parent of its own marks the drag.
/// </summary>
public class TubeDragPlacementModel : VerletDraggingPlacementModel
{
    private const float NoDirection = 1e-5f;

    private VerletDraggingPlacementModelParams? Leash => m_CtrParameters as VerletDraggingPlacementModelParams;

    public override void Construct()
    {
        base.Construct();
        m_DragParent = CreateDragParent("Verlet" + HashText);
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        var target = finger.XY() - m_StartDragPosition + m_StartDragObjectPosition;
        if (Leash is { m_Origin: { } origin } leash)
            target = OnLeash(target, origin.Position.XY(), leash.m_Distance);
        var z = m_DragParent.Exists() ? m_DragParent.Position.Z : GetTransform().Position.Z;
        GetTransform().Position = target.WithZ(z);
    }

    public override void DestroyDragObject()
    {
        if (!m_DragParent.Exists())
            return;
        GameObjectHelper.SafeDestroyObject(m_DragParent);
        m_DragParent = null;
        SortDragParents();
    }

    /// <summary>A point beyond the leash is pulled onto its circle, along the line from the anchor.</summary>
    public static Vector2 OnLeash(Vector2 target, Vector2 origin, float length)
    {
        var away = target - origin;
        var distance = away.Length();
        if (distance <= length)
            return target;
        return distance <= NoDirection ? origin : origin + away / distance * length;
    }
}
