using Lumo.Contact;

namespace Lumo.Characters;

/// <summary>The poses of a person: the first activity that is on wins.</summary>
public class CentralBehaviourDecisionType : CentralBehaviourDecisionTypeBase
{
    public override string GetAnimationForIdle() => Foremost() ?? Fakir() ?? Juggling() ?? Lesser() ?? "Idle";

    public override string GetAnimationForDrag() => Foremost() ?? Juggling() ?? Fakir() ?? Lesser() ?? "Dragging";

    private string? Foremost() =>
        While<StonedDecisionType>("Hold") ?? Aiming() ?? Playing() ?? While<SnakeFluteDecisionType>("SingDuda");

    private string? Fakir() => While<FakirDecisionType>("FakyroLazda");

    private string? Juggling() => While<JugglingBallsDecisionType>("JugglingBalls");

    private string? Lesser() =>
        While<WalkingStiltsDecisionType>("Kojukai")
        ?? While<ToyShakerDecisionType>("PlayTambourine")
        ?? While<BothHandsDecisionType>("Hold");

    private string? Aiming() =>
        While<BowSpearDecisionType>(m_Parent.Get<BowSpearDecisionType>()!.GetDirection() ? "BowRight" : "BowLeft");

    private string? Playing() =>
        m_Parent.IsOn<InstrumentDecisionType>()
            ? (m_Parent.Node.Get<CharacterScelet>()?.m_BodyTrigger?.GetMounted() as BodyMount)?.GetAnimationStateName()
            : null;

    private string? While<T>(string pose)
        where T : BoolDecisionType => m_Parent.IsOn<T>() ? pose : null;
}
