using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>Everything an eagle can be busy with: all that a person can, carrying a rider and being up in the air.</summary>
public class EagleBehaviuorDecision : CharacterBehaviourDecision
{
    public EagleBehaviuorDecision()
    {
        Add(new SnapedFlyDecisionType());
        Add(new AirFlyDecisionType());
        Remove<CentralBehaviourDecisionType>();
        Add(new EagleCentralBehaviourDecisionType());
    }
}

/// <summary>An eagle's poses: it flies while in the air or ridden, dances to the band, and otherwise idles.</summary>
public class EagleCentralBehaviourDecisionType : CentralBehaviourDecisionType
{
    public override string GetAnimationForIdle()
    {
        if (m_Parent is null)
            return "Idle";
        if (IsFlying())
            return "Fly";
        return IsDancing(m_Parent) ? "Dancing" : "Idle";
    }

    public override string GetAnimationForDrag() => m_Parent is not null && IsFlying() ? "Fly" : "Idle";

    private bool IsFlying() => m_Parent.IsOn<SnapedFlyDecisionType>() || m_Parent.IsOn<AirFlyDecisionType>();
}
