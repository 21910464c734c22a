using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Contact;

public class VerletDraggingPlacementModelParams(Node origin, float distance, Node[] transforms)
    : PlacementModelBaseParams
{
    public Node m_Origin = origin;
    public float m_Distance = distance;
    public Node[] m_Transforms = transforms;
}

/// <summary>Moves handles with the finger, one for one, and leaves them under their rope.</summary>
public class VerletDraggingPlacementModel : StandardDraggingPlacementModel
{
    private const float NoDirection = 1e-5f;

    private VerletDraggingPlacementModelParams? Leash => m_CtrParameters as VerletDraggingPlacementModelParams;

    private Node[] Handles => Leash?.m_Transforms ?? [];

    public override void Construct()
    {
        m_Parent.LockBySession(Drag.Session);
        FrameManager.Instance.Register(FrameKey);
    }

    public override void InputActionDown(Vector2 position, int finger)
    {
        m_Down = true;
        m_StartDragPosition = position;
        m_StartDragObjectPosition = GetTransform().Position.XY();
        Run<InteractableObject>(part => part.ActionDown(position.WithZ(0), finger));
        TellHandles(part => part.ActionDown(position.WithZ(0), finger));
    }

    public override void InputActionStay(Vector2 position)
    {
        base.InputActionStay(position);
        TellHandles(part => part.ActionStay(position.WithZ(0)));
    }

    public override void InputActionUp(Vector2 position)
    {
        base.InputActionUp(position);
        TellHandles(part => part.ActionUp(position.WithZ(0)));
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        var move = (finger.XY() - m_StartDragPosition).WithZ(0);
        m_StartDragPosition = finger.XY();
        GetTransform().Position += move;
        foreach (var handle in Handles)
            handle.Position += move;
    }

    public override void MoveCamera(Vector3 position)
    {
        if (Leash is { } leash)
        {
            var origin = leash.m_Origin.Position.XY();
            position = (origin + (position.XY() - origin).ClampLength(leash.m_Distance)).WithZ(position.Z);
        }
        base.MoveCamera(position);
    }

    /// <summary>A handle stays under its rope: only a drag parent of its own, when it made one, marks the drag.</summary>
    public override void DestroyDragObject()
    {
        if (!m_DragParent.Exists())
            return;
        GameObjectHelper.SafeDestroyObject(m_DragParent);
        m_DragParent = null;
        SortDragParents();
    }

    /// <summary>The handle's depth while dragged: that of its drag parent, else its own.</summary>
    protected float DragDepth() => m_DragParent.Exists() ? m_DragParent.Position.Z : GetTransform().Position.Z;

    /// <summary>A point beyond the leash is pulled onto its circle, along the line from the anchor.</summary>
    public static Vector2 OnLeash(Vector2 target, Vector2 origin, float length)
    {
        var away = target - origin;
        var distance = away.Length();
        if (distance <= length)
            return target;
        return distance <= NoDirection ? origin : origin + away / distance * length;
    }

    private void TellHandles(Action<InteractableObject> tell)
    {
        foreach (var handle in Handles)
            handle.GetAll<InteractableObject>().ForEach(tell);
    }
}
