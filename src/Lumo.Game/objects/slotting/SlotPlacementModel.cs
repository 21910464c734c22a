using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Slides a thing into a pose under another node. It is locked, and the frame rate high, until it is there.</summary>
public abstract class SlotPlacementModel(string lockPrefix, string framePrefix, string restingKey)
    : StandardDynamicPlacementModel
{
    protected const float Seconds = 0.3f;

    private bool m_Sliding;

    protected SlotPlacementModelParams Slot => (SlotPlacementModelParams)m_Parameters!;

    public override void Construct()
    {
        m_Parent.LockBySession(lockPrefix + HashText);
        FrameManager.Instance?.Register(framePrefix + HashText);
    }

    public override void AllTweensFinished()
    {
        Finalization();
        GetTransform().LocalPosition = Slot.LocalPosition;
    }

    public override void InstantFinalization()
    {
        var node = GetTransform();
        TweenAdaptive.Begin(node).Stop();
        (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = (
            Slot.LocalPosition,
            Slot.LocalRotation,
            Slot.LocalScale
        );
        Finalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        FrameManager.Instance?.Unregister(framePrefix + HashText);
    }

    public void Finalization()
    {
        m_Sliding = false;
        m_Parent.UnLockBySession(lockPrefix + HashText);
        RefitBodies();
        Slot.ActionFinished?.Invoke();
        Run<BehaviourModelBase>(behaviour => behaviour.CreatePlacementModel(restingKey));
    }

    /// <summary>
    /// Nothing moves on a floor that is off, so a slide begun there (by a flyer coming home from above the floors while
    /// the sticker book is open) would hold its lock and the fast frame rate until the floor is seen again: it ends at once.
    /// </summary>
    protected void EndAtOnceWhereNothingMoves()
    {
        if (!GetTransform().IsActive)
            InstantFinalization();
    }

    /// <summary>
    /// The same holds for a slide under way when the thing's node goes off: a character that goes into the tray with a
    /// thing still sliding into its hand, or whose tab is then hidden, would hold the thing's lock for good.
    /// </summary>
    public override void SwitchedOff()
    {
        if (m_Sliding && !m_Destructed)
            InstantFinalization();
    }

    /// <summary>Starts the thing's tweener afresh, turning and scaling it into the slot.</summary>
    protected TweenAdaptive TurnIntoSlot()
    {
        m_Sliding = true;
        return TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalRotation(Slot.LocalRotation, Seconds)
            .LocalScale(Slot.LocalScale, Seconds)
            .FinishMethod(AllTweensFinished)
            .Go();
    }
}
