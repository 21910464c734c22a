using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>A hose's nozzle: dragged on its leash about the anchor, it slides back to its place when let go.</summary>
public class TubeBehaviourModel : VerletDynamicBehaviourModel
{
    public override void Init()
    {
        base.Init();
        var leash = new VerletDraggingPlacementModelParams(m_Origin, m_Distance, m_ControllerTransforms);
        Add<TubeDragPlacementModel>("InputDown", leash);
        Add<TubeBackPlacementModel>("PostDrag");
    }
}
