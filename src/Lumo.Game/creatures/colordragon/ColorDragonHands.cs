using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The dragon's hands as a holder: what is put in them hangs upright below them, and the arms keep still.</summary>
public class ColorDragonHands : SnapperHolder
{
    /// <summary>How far below the hands the bottom of a held thing hangs, beyond its own drawn height.</summary>
    private const float HangDepth = 0.4f;

    [Authored]
    private ColorDragonHandsAnimator m_Animator = null!;

    public override void OnCreate()
    {
        m_SnapTransforms = [Node];
        base.OnCreate();
    }

    public override bool SetPlacementOnSnap(Snapper snapper, Node spot, bool effect)
    {
        if (snapper.GetParentObject() is not { } thing)
            return true;
        foreach (var _ in thing.GetAll<BehaviourModelBase>())
        {
            // A thing without a bottom hangs by its pivot.
            var bottom = thing.Get<ObjectBottom>();
            var offset = -(bottom?.GetOffset(ObjectBottomType.Ground) ?? Vector3.Zero);
            offset.Y -= (bottom?.GetDrawnHeight() ?? 0) + HangDepth;
            thing.Run<BehaviourModelBase>(behaviour =>
            {
                behaviour.UnLockForced();
                behaviour.CreatePlacementModel(
                    "MountSnap",
                    parameters: new StandardMountSnapPlacementModelParams(
                        Node,
                        offset,
                        Vector3.Zero,
                        Vector3.One,
                        static () => { }
                    )
                );
            });
            thing.Run<CharacterAnimator>(animator => animator.SetMainAnimation("Idle"));
        }
        return true;
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_Animator.LockOnHold(true);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Animator.LockOnHold(false);
    }

    /// <summary>A held thing stays upright however the dragon tilts or turns.</summary>
    public override void OnLateStep() => Node.Rotation = Quaternion.Identity;
}
