using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The smith's hammer. Carried over a thing that can be hammered, its head goes to the thing and swings; a thing marked
/// to change turns, after a little hammering, into something new.
/// </summary>
public class Hammer : ObjectInstanceCreator
{
    public const string HintKey = "MetalDynamic";
    private const string Reason = "hittarget";

    private const float FollowTime = 0.1f;
    private const float ChangeAfter = 1.25f;
    private const float PuffTime = 2;
    private const float SettleTime = 0.2f;
    private const float ReturnTime = 0.2f;
    private const float SnapBackTime = 0.005f;

    /// <summary>The head, which moves to the thing under the hammer.</summary>
    [Authored]
    private Node m_OffsetTransform = null!;

    [Authored]
    private Animator m_Animator = null!;

    /// <summary>Where the head sits over the thing it hammers.</summary>
    [Authored]
    private Vector3 m_Offset;

    private Node? m_Target;

    public Node? Target => m_Target;

    // Carrying the hammer makes nothing: only a hammered thing does.
    public override void ActionDown(Vector3 position, int finger) => m_Pressed = true;

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        if (m_Target.Exists())
            TweenAdaptive.Begin(m_OffsetTransform).Stop().LocalPosition(GetOffsetPosition(), FollowTime).Go();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        StopAction(silent: false);
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (!m_Pressed)
            return;
        var root = other.GetRoot();
        // A change under way is not interrupted by what else the hammer meets.
        if (m_Target.Exists() && m_Target.Get<HammerHit>()?.GetPrefab() is not null)
            return;
        if (!CheckMetalAvailability(root))
            return;
        SetTarget(root);
        m_Animator.SetBool("Hit", true);
        StopAllRoutines();
        if (root.Get<HammerHit>()?.GetPrefab() is not null)
            StartRoutine(Change());
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (other.Exists() && m_Target.Exists() && other.GetRoot() == m_Target)
            StopAction(silent: false);
    }

    /// <summary>Only a loose thing or one on the anvil, with nothing lying on it and nobody holding it up.</summary>
    public static bool CheckMetalAvailability(Node root)
    {
        if (root.Get<HammerHit>() is null)
            return false;
        if (root.Get<ArmsUpMount>() is { } mount && mount.IsMounted())
            return false;
        if (root.Get<Snapper>()?.GetSnapperHolder() is { } holder && holder is not PriekalasSH)
            return false;
        return root.Get<SnapperHolder>() is not { } spot || spot.GetAnySnappedSnapper() is null;
    }

    /// <summary>The head's place over the target, in the hammer's own space.</summary>
    public Vector3 GetOffsetPosition() =>
        m_Target.Exists()
            ? new Vector3(
                m_Target.Position.X + m_Offset.X - Node.Position.X,
                m_Target.Position.Y + m_Offset.Y - Node.Position.Y,
                0
            )
            : Vector3.Zero;

    /// <summary>The thing under the hammer neither snaps nor takes snaps.</summary>
    public void SetTarget(Node? target)
    {
        if (m_Target.Exists())
            EnableSnapping(m_Target, true);
        m_Target = target;
        if (m_Target.Exists())
            EnableSnapping(m_Target, false);
    }

    public void StopAction(bool silent)
    {
        SetTarget(null);
        m_Animator.SetBool("Hit", false);
        TweenAdaptive
            .Begin(m_OffsetTransform)
            .Stop()
            .LocalPosition(Vector3.Zero, silent ? SnapBackTime : ReturnTime)
            .Go();
        StopAllRoutines();
    }

    /// <summary>Called by the swing's clip as the head comes down.</summary>
    public void AnimateMetal()
    {
        if (!m_Target.Exists())
            return;
        foreach (var metal in m_Target.GetAll<Metal>())
            metal.PlayHitAnimation();
    }

    public override Node CreateObject() => CreateObject(m_Target!.Require<HammerHit>().GetPrefab()!);

    public override Node CreateObject(Node source)
    {
        var thing = StaticCreateObject(source, Node.Position, Node.Rotation, 1);
        if (thing.GetInChildren<DynamicVerletSystem>(includeInactive: true) is null)
            thing.LocalScale = new Vector3(m_InitialScale);
        return thing;
    }

    public override void ResetState()
    {
        base.ResetState();
        StopAction(silent: true);
    }

    private static void EnableSnapping(Node thing, bool on)
    {
        foreach (var body in thing.GetAllInChildren<PhysicsBody>(includeInactive: true))
        {
            if (body.GetBodyType() is PhysicsBodyType.SnapperHolder or PhysicsBodyType.Snapper)
                body.EnableBy(on, Reason);
        }
    }

    private IEnumerator<Wait> Change()
    {
        yield return Wait.Seconds(ChangeAfter);
        // Another finger may have taken it away to where it is gone.
        if (m_Target is not { } old || !old.Exists())
        {
            StopAction(silent: false);
            yield break;
        }
        HintsManager.Instance.OrNull()?.FinalizeKey(HintKey);
        ParticleManager.CreateEffect(ParticleType.KalveCreation, old.Position - Vector3.UnitZ, PuffTime);
        SoundManager.Instance.CreateAudio(CastleSounds.MagicDust, 0, false, Node, true);
        yield return Wait.Seconds(SettleTime);
        if (!old.Exists())
        {
            StopAction(silent: false);
            yield break;
        }
        m_Animator.SetBool("Hit", false);
        TweenAdaptive.Begin(m_OffsetTransform).Stop().LocalPosition(Vector3.Zero, ReturnTime).Go();
        CreateObjectInstance(old.Position, -1);
        StopAction(silent: false);
        GameObjectHelper.SafeDestroyObject(old);
    }
}
