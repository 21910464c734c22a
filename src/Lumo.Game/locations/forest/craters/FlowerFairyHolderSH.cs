using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The seat in the fairy flower. A fairy carried near makes the flower open, and let go there she sits in it as it
/// closes; bending the stalk opens the flower and throws her out.
/// </summary>
public class FlowerFairyHolderSH : SnapperHolder
{
    private const int ZoneFollowSteps = 10;

    [Authored]
    protected FlowerFairyHolderAnimation m_Animations = null!;

    /// <summary>Where the zone that hears of things carried near is kept.</summary>
    [Authored]
    protected Node m_CollisionTransform = null!;

    protected DynamicSimulationEntity? m_DynamicSimulations;
    protected int m_FrameCounter;

    public override void Init()
    {
        base.Init();
        m_DynamicSimulations = new DynamicSimulationEntity(PhysicsBodyType.Click, PhysicsBodyType.Click);
        m_DynamicSimulations.Create(Node.Position, m_CollisionTransform);
        m_Animations.SetAnimationEvent(open =>
        {
            if (open && GetAnySnappedSnapper() is { } fairy)
                ForcedRelease(fairy);
        });
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        base.ColliderEnters(other, own);
        if (!CarriedHere(other))
            return;
        m_Animations.Open();
        SoundManager.Instance.CreateAudio(ForestSounds.Floor1.BushActionDown, 0, false, Node, true);
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        base.ColliderExits(other, own);
        // A fairy destroyed while carried past leaves nothing to close for.
        if (other.Exists() && CarriedHere(other))
            m_Animations.Close();
    }

    public override void Snap(Snapper snapper)
    {
        m_Animations.Close();
        base.Snap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        EnableBodies(snapper, false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        EnableBodies(snapper, true);
    }

    public override void ActionStay(Vector3 position)
    {
        if (m_SnapTransforms.Count > 0)
            m_SnapTransforms[0].EulerAngles = Vector3.Zero;
        base.ActionStay(position);
    }

    public override void OnFixedStep()
    {
        if (++m_FrameCounter < ZoneFollowSteps)
            return;
        m_DynamicSimulations?.Update(Node.Position);
        m_FrameCounter = 0;
    }

    public override void OnDestroy()
    {
        if (m_CollisionTransform.Exists())
            m_DynamicSimulations?.Stop(Node.Position, m_CollisionTransform);
        else
            m_DynamicSimulations?.Clear();
        base.OnDestroy();
    }

    private bool CarriedHere(PhysicsBody other) =>
        other.GetRoot().OrNull()?.GetInChildren<Snapper>() is { } snapper && CanSnap(snapper) && snapper.IsPressed();

    private void EnableBodies(Snapper snapper, bool on)
    {
        foreach (var body in snapper.Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, HashText);
    }
}
