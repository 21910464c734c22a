/*
 * Holds one thing while a finger drags it, from press to release. Construct locks the thing and
 * tweens it into its drag pose, InputActionDown hangs it under a new drag parent and records where
 * finger and thing stood, and InputActionStay works out each new place from those two points.
 * InputActionUp and InstantFinalization lead to Finalization, which takes the thing out of the
 * drag parent, gives back the lock and asks for the PostDrag model. InputActionDown has to come
 * before InputActionStay, because the movement rests on the recorded points.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>A thing in a finger's hold: it lifts, follows, scrolls the view at its edges and is offered around when let go.</summary>
public class StandardDraggingPlacementModel : StandardDynamicPlacementModel
{
    protected const float PoseTime = 0.3f;
    private const float CentrisingRate = 3;
    private const float OffsetRate = 10;
    private const float ScrollMargin = 0.1f;

    /// <summary>0 keeps the grabbed point under the finger, 1 the thing's pivot.</summary>
    protected float m_CentrisingFactor;
    /// <summary>
    /// Starts at zero and eases towards Drag.Offset, so the thing slides away from the finger
    /// instead of jumping.
    /// </summary>
    protected Vector2 m_DragOffsetCur;
    protected Vector2 m_StartDragPosition;
    protected Vector2 m_StartDragObjectPosition;
    protected Node? m_DragParent;
    /// <summary>
    /// True from press to release; tells InstantFinalization whether the parts are still owed an
    /// ActionUp.
    /// </summary>
    protected bool m_Down;
    protected Vector2 m_LastPosition;

    protected DraggingPlaceModelParams Drag => (DraggingPlaceModelParams)m_Parameters!;
    protected string FrameKey => "object_drag_" + HashText;

    public override void Construct()
    {
        m_Parent.LockBySession(Drag.Session);
        var rotation = Vector3.Zero;
        Run<DynamicObject>(thing => rotation = thing.GetDragRotation());
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalRotation(rotation, PoseTime)
            .LocalScale(Vector3.One, PoseTime)
            .FinishMethod(AllTweensFinished)
            .Go();
        FrameManager.Instance.Register(FrameKey);
    }

    /// <summary>
    /// The end of the pose tween does not end the drag; only the bodies are fitted to the final
    /// size and turn.
    /// </summary>
    public override void AllTweensFinished() => RefitBodies();

    public override void InputActionDown(Vector2 position, int finger)
    {
        m_Down = true;
        m_LastPosition = position;
        m_DragParent = CreateDragParent($"Drag_{AdvancedTime.Instance.m_Frame}_{GetDragTypeString()}");
        var node = GetTransform();
        node.SetParent(m_DragParent);
        // Depth comes from the drag parent, which DragObjectsSorter spaces along Z, so the thing
        // itself stays at zero beneath it.
        node.LocalPosition = node.LocalPosition.WithZ(0);
        m_StartDragObjectPosition = node.LocalPosition.XY();
        m_StartDragPosition = position;

        Run<InteractableObject>(part => part.ActionDown(position.WithZ(0), finger));
        Run<DynamicObject>(thing => thing.ObjectPick());
        // The press itself may have ended the drag, and nothing would strike it off again.
        if (!m_Destructed)
            RegisterInputDragging();
    }

    public override void InputActionStay(Vector2 position)
    {
        m_LastPosition = position;
        var point = position.WithZ(0);
        // The thing moves before its bodies are refreshed and the parts are told, so that
        // ActionStay finds it at its new place.
        ProcessMovement(point, instant: false);
        RefreshBodies();
        Run<InteractableObject>(part => part.ActionStay(point));
        MoveCamera(point);
    }

    // The fall is asked for first: its model collects the offers that the release calls forth.
    public override void InputActionUp(Vector2 position)
    {
        // Cleared first, so that an InstantFinalization set off by the steps below sends no second
        // ActionUp.
        m_Down = false;
        if (!m_Destructed)
            Finalization();
        Run<InteractableObject>(part => part.ActionUp(position.WithZ(0)));
        // The current model is looked up only now, after Finalization, so the resolver asked is
        // that of the model which has taken over, holding whatever offers ActionUp has just
        // brought in.
        Run<BehaviourModelBase>(behaviour => behaviour.GetCurModel()?.GetPostDragResolver()?.ResolvePostDrag());
        m_StartDragPosition = Vector2.Zero;
    }

    public override void InstantFinalization()
    {
        if (!m_Parent.Exists())
        {
            Log.Error("Instant finalization parent == null");
            return;
        }
        if (m_Down)
        {
            Run<InteractableObject>(part => part.ActionUp(m_LastPosition.WithZ(0)));
            m_Down = false;
        }
        GetTransform().Get<TweenAdaptive>()?.Stop();
        Finalization();
        // Passed on only when another model has taken over, so that the one that follows the drag
        // is brought to its end too.
        if (m_Parent.GetCurModel() != this)
            m_Parent.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        // Covers a drag that ends without Finalization; after a normal end m_DragParent is already
        // null and the call returns at once.
        DestroyDragObject();
        RegisterManager.Find<DragObjectsRegistrator>()?.Unregister(HashText);
        FrameManager.Instance?.Unregister(FrameKey);
    }

    public virtual Node CreateDragParent(string type)
    {
        var parent = new Node(type + Drag.FingerIndex, DestinationManager.Instance.m_DraggingFolder);
        SortDragParents();
        return parent;
    }

    public virtual string GetDragTypeString() => "local_";

    public virtual void RegisterInputDragging() =>
        RegisterManager.Find<DragObjectsRegistrator>()?.Register(HashText, this);

    public virtual void DestroyDragObject()
    {
        var node = GetTransform();
        if (!m_DragParent.Exists() || !node.Exists())
            return;
        // The thing leaves the drag parent first, so that it is not a child of the node being
        // destroyed.
        node.SetParent(null);
        GameObjectHelper.SafeDestroyObject(m_DragParent);
        SortDragParents();
        m_DragParent = null;
    }

    public virtual void Finalization()
    {
        DestroyDragObject();
        m_Parent.UnLockBySession(Drag.Session);
        Run<BehaviourModelBase>(behaviour => behaviour.CreatePlacementModel("PostDrag"));
    }

    public void DragFinished() => Finalization();

    public virtual void MoveCamera(Vector3 position)
    {
        var onScreen = CameraControll.Instance.WorldToViewportPoint(position).XY();
        CameraDragInputs.TellMovers(mover => mover.ProcessDragToEgdes(onScreen, ScrollMargin));
    }

    public virtual void ProcessMovement(Vector3 finger, bool instant) => FollowFinger(finger, instant);

    protected void FollowFinger(Vector3 finger, bool instant)
    {
        // At a rate of 3 per second the factor goes from 0 to 1 in a third of a second.
        if (Drag.Centrise)
            m_CentrisingFactor = instant ? 1 : Maths.MoveTowards(m_CentrisingFactor, 1, CentrisingRate * Time.Delta);
        m_DragOffsetCur = Maths.Lerp(m_DragOffsetCur, Drag.Offset, OffsetRate * Time.Delta);

        // Keeps the grip: pressed at (2, 1) with the thing at (1.5, 1), a finger now at (5, 3)
        // gives (4.5, 3). A centring factor of 1 gives (5, 3) instead, and the offset is then
        // taken off.
        var grabbed = finger.XY() - m_StartDragPosition + m_StartDragObjectPosition;
        var target = Maths.LerpUnclamped(grabbed, finger.XY(), m_CentrisingFactor) - m_DragOffsetCur;
        var node = GetTransform();
        if (!instant)
        {
            // The limit follows the zoom, so that it looks the same on screen.
            var viewSize = CameraControll.Instance.GetOrthoSize();
            // With a view size of 5, a speed of 4 and a frame of 0.02 seconds, the thing moves at
            // most 0.4.
            target = Maths.MoveTowards(node.LocalPosition.XY(), target, viewSize * Drag.Speed * Time.Delta);
        }
        node.LocalPosition = target.WithZ(0);
    }

    /// <summary>The view moved by this much, and the held thing goes along.</summary>
    public virtual void Displace(Vector2 displacement) => GetTransform().LocalPosition += displacement.WithZ(0);

    protected static void SortDragParents() =>
        DestinationManager.Instance?.m_DraggingFolder.Get<DragObjectsSorter>()?.Refresh();
}
