/*
 * Moves a held ship toward the finger by a limited step per call and stores the finger's latest
 * step on the behaviour as its throw. The floating model reads that throw when it is constructed,
 * caps its length at 1 and glides on with it. The floor arrows are shown from Construct until
 * Destruct.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>A ship in a finger: it follows at a speed limit, shows its floor arrows, and remembers how it was thrown.</summary>
public class ConstructableShipDragPlacementModel : StandardDraggingPlacementModel
{
    /// <summary>Every this many frames the ship's shapes catch up with it.</summary>
    private const int RefreshFrames = 9;

    protected Vector3 m_PrevMousePosition;

    private ConstructableShipBehaviourModel Ship => (ConstructableShipBehaviourModel)m_Parent;

    public override void Construct()
    {
        base.Construct();
        ShipCompositionButtonControl.SetAllVisible(m_Parent, true);
    }

    public override void InputActionDown(Vector2 position, int finger)
    {
        base.InputActionDown(position, finger);
        // Without this the first step would be measured from an old point and stored as a false
        // throw.
        m_PrevMousePosition = position.WithZ(0);
    }

    public override void InputActionStay(Vector2 position)
    {
        m_LastPosition = position;
        var point = position.WithZ(0);
        ProcessMovement(point, instant: false);
        // Shapes may lag the ship by several frames during a drag; InputActionUp refreshes them
        // once more at the end.
        if (AdvancedTime.Instance.m_Frame % RefreshFrames == 0)
            RefreshBodies();
        Run<InteractableObject>(part => part.ActionStay(point));
        MoveCamera(point);
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        var node = GetTransform();
        // Keeps the grip point: a ship at (1, 1) grabbed at (3, 2) heads for (3, 1) when the
        // finger is at (5, 2).
        var target = finger.XY() - m_StartDragPosition + m_StartDragObjectPosition;
        if (instant)
            node.LocalPosition = target.WithZ(node.LocalPosition.Z);
        else
        {
            var camera = CameraControll.Instance;
            // The limit shrinks as the camera's final scale grows: an initial size of 10 gives a
            // factor of 2 at scale 5 and 1 at scale 10.
            var step = camera.GetInitialOrthoSize() / camera.GetOrthoFinalScale() * Drag.Speed * Time.Delta;
            node.LocalPosition = Maths.MoveTowards(node.LocalPosition.XY(), target, step).WithZ(node.LocalPosition.Z);
        }
        // Stores the finger's step, not the ship's, and overwrites it on each call, so a finger
        // that rests before letting go leaves no throw.
        Ship.SetInertion((finger - m_PrevMousePosition).XY());
        m_PrevMousePosition = finger;
    }

    public override void InputActionUp(Vector2 position)
    {
        base.InputActionUp(position);
        RunChilds<PhysicsBody>(static body => body.Refresh());
    }

    public override void InstantFinalization()
    {
        base.InstantFinalization();
        // A floating model constructed after this reads zero and does not glide.
        Ship.SetInertion(Vector2.Zero);
    }

    public override void Destruct()
    {
        base.Destruct();
        ShipCompositionButtonControl.SetAllVisible(m_Parent, false);
        // Hangs the ship under the game world again, unless the world or the behaviour is already
        // gone.
        if (DestinationManager.Instance.OrNull()?.m_GameWorldTransform is { } world && m_Parent.Exists())
            GetTransform().SetParent(world);
    }
}
