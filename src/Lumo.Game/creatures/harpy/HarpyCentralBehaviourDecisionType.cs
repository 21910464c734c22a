using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>
/// A harpy's poses. Her person's body takes the poses of a person; her own body and legs show whether she is stone,
/// flies with a rider, dances to the band or idles.
/// </summary>
public class HarpyCentralBehaviourDecisionType : CentralBehaviourDecisionType
{
    public string GetBodyAnimationForIdle()
    {
        if (Flags() is not var (stoned, flying))
            return "Idle";
        if (stoned)
            return "IdleStatic";
        if (flying)
            return "Fly";
        return IsDancing(m_Parent) ? "Dancing" : "Idle";
    }

    public string GetBodyAnimationForDrag()
    {
        if (Flags() is not var (stoned, flying))
            return "Idle";
        return stoned ? "IdleStatic"
            : flying ? "Fly"
            : "Idle";
    }

    private (bool Stoned, bool Flying)? Flags() =>
        m_Parent?.Get<StonedDecisionType>() is { } stone && m_Parent.Get<SnapedFlyDecisionType>() is { } rider
            ? (stone.IsOn(), rider.IsOn())
            : null;
}
