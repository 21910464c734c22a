using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A cord's reach: on the right as far as its length, and on the left as far as its own limit allows.</summary>
public class PistolDraggingPlacementModelParams(Node origin, float left, float right, Node[] transforms)
    : VerletDraggingPlacementModelParams(origin, right, transforms)
{
    public float m_DistanceLeft = left;
}

/// <summary>Holds a ship tool beside the finger, within its cord's reach; the cord follows through its rope.</summary>
public class PistolDragPlacementModel : VerletDraggingPlacementModel
{
    /// <summary>The view may follow the tool a little past the cord's reach.</summary>
    public const float ViewSlack = 2;

    private PistolDraggingPlacementModelParams? Cord => m_CtrParameters as PistolDraggingPlacementModelParams;

    public override void Construct()
    {
        base.Construct();
        m_DragParent = CreateDragParent("Verlet" + HashText);
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        var target = finger.XY() + ((m_Parent as GroundPistolBehaviourModel)?.GetPickOffset() ?? Vector2.Zero);
        if (Cord is { m_Origin: { } origin } cord)
            target = OnLeash(target, origin.Position.XY(), cord.m_Distance);
        GetTransform().Position = target.WithZ(DragDepth());
    }

    public override void MoveCamera(Vector3 point)
    {
        if (Cord is not { m_Origin: { } origin } cord)
            return;
        point = OnLeash(point.XY(), origin.Position.XY(), cord.m_Distance + ViewSlack).WithZ(point.Z);
        cord.m_Distance += ViewSlack;
        try
        {
            base.MoveCamera(point);
        }
        finally
        {
            cord.m_Distance -= ViewSlack;
        }
    }
}
