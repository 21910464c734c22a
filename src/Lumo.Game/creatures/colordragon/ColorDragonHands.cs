using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The dragon's hands as a holder: what is put in them is held upright by its grip, and the arms keep still.</summary>
public class ColorDragonHands : SnapperHolder
{
    /// <summary>The point of a thing that lies in a palm.</summary>
    private const string Grip = "MHandTrans";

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
            var offset = InHands(thing);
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

    /// <summary>
    /// Where a thing's origin goes so that the hands hold it: by its grip, or else by its middle, at the depth of its
    /// bottom. Hanging it by its bottom below its whole height would put it under the dragon's feet.
    /// </summary>
    private static Vector3 InHands(ObjectBase thing)
    {
        var bottom = thing.Get<ObjectBottom>();
        var offset = -(bottom?.GetOffset(ObjectBottomType.Ground) ?? Vector3.Zero);
        if (thing.Node.Find(Grip) is { } grip)
            return (-thing.Node.ToLocal(grip.Position)).WithZ(offset.Z);
        offset.Y -= (bottom?.GetDrawnHeight() ?? 0) / 2;
        return offset;
    }

    /// <summary>A held thing stays upright however the dragon tilts or turns.</summary>
    public override void OnLateStep() => Node.Rotation = Quaternion.Identity;
}
