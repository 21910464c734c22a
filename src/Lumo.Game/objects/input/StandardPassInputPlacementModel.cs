/*
 * Locks the thing while a finger is on it and forwards down, stay and up to its InteractableObject
 * parts. Both a normal lift and an instant end go through Finalization.
 */
namespace Lumo.Objects;

/// <summary>Tells a thing of the finger on it without moving it.</summary>
public class StandardPassInputPlacementModel : StandardDynamicPlacementModel
{
    private Vector2 m_Position;

    /// <summary>
    /// Needs DraggingPlaceModelParams; finger 0 gives "Drag_Input_0", and the same key must lock
    /// and unlock.
    /// </summary>
    private string Session => ((DraggingPlaceModelParams)m_Parameters!).Session;

    public override void Construct() => m_Parent.LockBySession(Session);

    public override void InputActionDown(Vector2 position, int finger)
    {
        m_Position = position;
        Run<InteractableObject>(part => part.ActionDown(new Vector3(position, 0), finger));
    }

    public override void InputActionStay(Vector2 position)
    {
        m_Position = position;
        Run<InteractableObject>(part => part.ActionStay(new Vector3(position, 0)));
    }

    public override void InputActionUp(Vector2 position) => Finalization(position);

    public override void InstantFinalization()
    {
        // No position is passed here, so the last one seen serves.
        Finalization(m_Position);
        // If another model is current by now, such as one made by "PostDrag", it is finished too.
        if (m_Parent.GetCurModel() != this)
            m_Parent.InstantFinalization();
    }

    private void Finalization(Vector2 position)
    {
        // Unlocking comes first, so the later steps meet a thing this finger no longer locks.
        m_Parent.UnLockBySession(Session);
        Run<BehaviourModelBase>(behaviour => behaviour.CreatePlacementModel("PostDrag"));
        Run<InteractableObject>(part => part.ActionUp(new Vector3(position, 0)));
    }
}
