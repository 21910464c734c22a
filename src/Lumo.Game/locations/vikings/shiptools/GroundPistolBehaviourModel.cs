using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A ship tool on a cord: dragged within the cord's reach, let go it drops to the ground near the anchor.</summary>
public class GroundPistolBehaviourModel : VerletDynamicBehaviourModel
{
    /// <summary>How far left of the anchor the tool may come to rest, beyond the first 2 units.</summary>
    [Authored]
    protected float m_LeftDistance;

    /// <summary>Where the tool sits beside the finger while dragged.</summary>
    [Authored]
    protected Vector2 m_PickOffset;

    public Vector2 GetPickOffset() => m_PickOffset;

    public override void Init()
    {
        base.Init();
        Add<PistolDragPlacementModel>("InputDown", Cord());
        Add<PistolPostDragPlacementModel>("PostDrag", Cord());
        Add<PistolIdlePlacementModel>("Idle");
    }

    /// <summary>Unlike other fixtures, the tool keeps where it rests.</summary>
    public override StateMicroSaveData? GetState() => CurrentModelRecord();

    private PistolDraggingPlacementModelParams Cord() =>
        new(m_Origin, m_LeftDistance, m_Distance, m_ControllerTransforms);
}
