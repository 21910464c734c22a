using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>A flyer is dragged, and takes the finger's last movement as its momentum.</summary>
public class LeviathanInertionDragPlacementModel : InputObjForGUIDraggingPlacementModel
{
    protected Vector2 m_PositionForInertion;

    public override void Construct()
    {
        base.Construct();
        this.Flyer().SetFlyMode(this.Flyer().MustFly());
    }

    public override void InputActionDown(Vector2 position, int finger)
    {
        base.InputActionDown(position, finger);
        m_PositionForInertion = position;
    }

    public override void InputActionStay(Vector2 position)
    {
        base.InputActionStay(position);
        this.Flyer().SetInertionVector(position - m_PositionForInertion);
        m_PositionForInertion = position;
    }

    public override void Destruct()
    {
        base.Destruct();
        this.Flyer().SetFlyMode(false);
    }

    /// <summary>
    /// A home for a flyer let go here. A finger carries a thing in its own layer, in front of everything, and a home at
    /// that depth would be in front of all the room holds, or under a corner button, behind fixed art or off the floor.
    /// It takes the place where a floating thing let go here would hover instead: in front of the ground below, clear
    /// of the corner buttons by as far as the flyer sways about its home; with no ground below, the point of release
    /// at the given depth.
    /// </summary>
    protected Vector3 HomeAtRelease(float depthWithoutGround, float sway = 0) =>
        GravityManager.Instance.OrNull()?.FindLeviathationPosition(this, OwnObject.GetMask(), sway)?.Position
        ?? GetTransform().Position.WithZ(depthWithoutGround);
}
