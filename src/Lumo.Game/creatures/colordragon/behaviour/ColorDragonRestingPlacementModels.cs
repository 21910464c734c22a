using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A built dragon falls to the ground, and is counted among those standing on the way down.</summary>
public class ColorDragonGravityPlacementModel : StandardGravityPlacementModel
{
    public override void Construct() => DragonRoll.Join(base.Construct, m_Parent, DragonRoll.List.Standing);

    public override void Destruct() => DragonRoll.Leave(base.Destruct, m_Parent, DragonRoll.List.Standing);
}

/// <summary>A built dragon stands on the ground, never in its flying pose.</summary>
public class ColorDragonGroundIdlePlacementModel : CharacterIdleStandingPlacementModel
{
    public override void Construct()
    {
        DragonRoll.Join(base.Construct, m_Parent, DragonRoll.List.Standing);
        RefreshActionAnimation();
    }

    public override void RefreshActionAnimation()
    {
        if (m_Destructed)
            return;
        this.RunCentral(central =>
        {
            if (central is DragonCentralBehaviourDecisionType dragon)
            {
                var pose = dragon.GetAnimationForIdleNoFly();
                Run<CharacterAnimator>(animator => animator.SetMainAnimation(pose));
            }
        });
    }

    public override void Destruct() => DragonRoll.Leave(base.Destruct, m_Parent, DragonRoll.List.Standing);
}

/// <summary>A built dragon bobs in a cloud or sinks a little in the sand, standing.</summary>
public class ColorDragonIdleSandPlacementModel : CharacterIdleCloudsPlacementModel
{
    public override void Construct() => DragonRoll.Join(base.Construct, m_Parent, DragonRoll.List.Standing);

    public override void Destruct() => DragonRoll.Leave(base.Destruct, m_Parent, DragonRoll.List.Standing, first: true);
}

/// <summary>A built dragon hovers where its flight ended, free to answer a call.</summary>
public class ColorDragonFlyIdlePlacementModel : DragonIdleStandingPlacementModel
{
    public override void Construct() => DragonRoll.Join(base.Construct, m_Parent, DragonRoll.List.Flying);

    public override void Destruct() => DragonRoll.Leave(base.Destruct, m_Parent, DragonRoll.List.Flying);

    // Ordered among the things in the air, not those on the ground.
    public override void RegisterToOrdering() => RestHere(hovering: true);
}

/// <summary>A built dragon slides into a seat, and counts as seated from the start.</summary>
public class ColorDragonSnapPlacementModel : CharacterSnapPlacementModel
{
    public override void Construct() => DragonRoll.Join(base.Construct, m_Parent, DragonRoll.List.Seated, first: true);

    public override void Destruct() => DragonRoll.Leave(base.Destruct, m_Parent, DragonRoll.List.Seated, first: true);
}

/// <summary>A built dragon sits in its seat.</summary>
public class ColorDragonAfterMountOrSnapPlacementModel : CharacterIdleAfterMountOrSnapPlacementModel
{
    public override void Construct() => DragonRoll.Join(base.Construct, m_Parent, DragonRoll.List.Seated, first: true);

    public override void Destruct() => DragonRoll.Leave(base.Destruct, m_Parent, DragonRoll.List.Seated, first: true);
}

/// <summary>
/// Keeps a dragon on one of the place's lists while one of its resting models runs: the model joins the list as it
/// starts and leaves it as it ends, after its own start or end, or before it where <c>first</c>. Without a dragon logic
/// nothing is listed.
/// </summary>
internal static class DragonRoll
{
    public enum List
    {
        Standing,
        Flying,
        Seated,
    }

    public static void Join(Action construct, BehaviourModelBase dragon, List list, bool first = false) =>
        Around(construct, dragon, list, on: true, first);

    public static void Leave(Action destruct, BehaviourModelBase dragon, List list, bool first = false) =>
        Around(destruct, dragon, list, on: false, first);

    private static void Around(Action step, BehaviourModelBase dragon, List list, bool on, bool first)
    {
        if (first)
            Change(dragon, list, on);
        step();
        if (!first)
            Change(dragon, list, on);
    }

    private static void Change(BehaviourModelBase dragon, List list, bool on)
    {
        if (ColorDragonLogic.Instance is not { } logic)
            return;
        Action<BehaviourModelBase> change = (list, on) switch
        {
            (List.Standing, true) => logic.RegisterStanding,
            (List.Standing, false) => logic.UnregisterStanding,
            (List.Flying, true) => logic.RegisterAutoFly,
            (List.Flying, false) => logic.UnregisterAutoFly,
            (_, true) => logic.RegisterSnapped,
            _ => logic.UnregisterSnapped,
        };
        change(dragon);
    }
}
