using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>Turns the other flags into a pose. It is itself on while the character stands idle.</summary>
public class CentralBehaviourDecisionTypeBase : BoolDecisionType
{
    public virtual string GetAnimationForIdle() => "Idle";

    public virtual string GetAnimationForDrag() => "Idle";

    /// <summary>Whether the band plays close enough to this character to set it dancing.</summary>
    protected static bool IsDancing(BehaviourDecisionBase decisions) =>
        decisions.Node.Get<CharacterBase>() is { } character
        && RegisterManager.Find<MusicBandLogic>() is { } band
        && band.IsDancing(character);
}

/// <summary>The poses of a simple character.</summary>
public class PrimitiveCentralBehaviourDecisionType : CentralBehaviourDecisionTypeBase
{
    public override string GetAnimationForIdle() => IsDancing(m_Parent) ? "Dancing" : "Idle";
}
