using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>
/// Keeps a nozzle under the finger within its leash; the hose follows through its rope. The nozzle stays under its hose
/// and only a drag parent of its own marks the drag.
/// </summary>
public class TubeDragPlacementModel : VerletDraggingPlacementModel
{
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
        GetTransform().Position = target.WithZ(DragDepth());
    }
}
