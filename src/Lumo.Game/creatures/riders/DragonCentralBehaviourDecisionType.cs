using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>A dragon's pose: still as stone, flying with a rider, or else its own idle.</summary>
public class DragonCentralBehaviourDecisionType : PrimitiveCentralBehaviourDecisionType
{
    public override string GetAnimationForIdle()
    {
        var pose = base.GetAnimationForIdle();
        if (IsStoned())
            return "IdleStatic";
        return m_Parent.Get<SnapedFlyDecisionType>()!.IsOn() ? "Fly" : pose;
    }

    /// <summary>The idle pose on the ground, where a rider does not make the dragon fly.</summary>
    public string GetAnimationForIdleNoFly()
    {
        var pose = base.GetAnimationForIdle();
        return IsStoned() ? "IdleStatic" : pose;
    }

    public override string GetAnimationForDrag()
    {
        if (IsStoned())
            return "IdleStatic";
        return m_Parent.Get<SnapedFlyDecisionType>()!.IsOn() ? "Fly" : "Idle";
    }

    private bool IsStoned() => m_Parent.Get<StonedDecisionType>()?.IsOn() == true;
}
