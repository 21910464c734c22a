using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The poster cannon on its paint hose: dragged within a box about its rest place, it sinks back when let go.</summary>
public class GardensGunBehaviourModel : TubeBehaviourModel
{
    [Authored]
    protected Node m_DragCenter = null!;

    public override void Init()
    {
        base.Init();
        var leash = new VerletDraggingPlacementModelParams(m_Origin, m_Distance, m_ControllerTransforms);
        Add<GardensGunDragPlacementModel>("InputDown", leash);
        Add<GardensPosterGunBackPlacementModel>("PostDrag");
    }

    public Vector3 GetDragCenterPosition() => m_DragCenter.Position;
}
