using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>A built dragon falls to the ground, and is counted among those standing on the way down.</summary>
public class ColorDragonGravityPlacementModel : Objects.StandardGravityPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        ColorDragonLogic.Instance?.RegisterStanding(m_Parent);
    }

    public override void Destruct()
    {
        base.Destruct();
        ColorDragonLogic.Instance?.UnregisterStanding(m_Parent);
    }
}

/// <summary>A built dragon stands on the ground, never in its flying pose.</summary>
public class ColorDragonGroundIdlePlacementModel : CharacterIdleStandingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        ColorDragonLogic.Instance?.RegisterStanding(m_Parent);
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

    public override void Destruct()
    {
        base.Destruct();
        ColorDragonLogic.Instance?.UnregisterStanding(m_Parent);
    }
}

/// <summary>A built dragon bobs in a cloud or sinks a little in the sand, standing.</summary>
public class ColorDragonIdleSandPlacementModel : CharacterIdleCloudsPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        ColorDragonLogic.Instance?.RegisterStanding(m_Parent);
    }

    public override void Destruct()
    {
        ColorDragonLogic.Instance?.UnregisterStanding(m_Parent);
        base.Destruct();
    }
}

/// <summary>A built dragon hovers where its flight ended, free to answer a call.</summary>
public class ColorDragonFlyIdlePlacementModel : DragonIdleStandingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        ColorDragonLogic.Instance?.RegisterAutoFly(m_Parent);
    }

    public override void Destruct()
    {
        base.Destruct();
        ColorDragonLogic.Instance?.UnregisterAutoFly(m_Parent);
    }

    // Ordered among the things in the air, not those on the ground.
    public override void RegisterToOrdering() => RestHere(hovering: true);
}

/// <summary>A built dragon slides into a seat, and counts as seated from the start.</summary>
public class ColorDragonSnapPlacementModel : CharacterSnapPlacementModel
{
    public override void Construct()
    {
        ColorDragonLogic.Instance?.RegisterSnapped(m_Parent);
        base.Construct();
    }

    public override void Destruct()
    {
        ColorDragonLogic.Instance?.UnregisterSnapped(m_Parent);
        base.Destruct();
    }
}

/// <summary>A built dragon sits in its seat.</summary>
public class ColorDragonAfterMountOrSnapPlacementModel : CharacterIdleAfterMountOrSnapPlacementModel
{
    public override void Construct()
    {
        ColorDragonLogic.Instance?.RegisterSnapped(m_Parent);
        base.Construct();
    }

    public override void Destruct()
    {
        ColorDragonLogic.Instance?.UnregisterSnapped(m_Parent);
        base.Destruct();
    }
}
