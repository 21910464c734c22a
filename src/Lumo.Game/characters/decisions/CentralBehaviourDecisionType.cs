/*
 * Picks a person's pose by trying the activities in a fixed order; each helper gives a pose name,
 * or null to pass the choice on. Idle and carried characters share the foremost group, then part:
 * Fakir comes before Juggling when idle and after it when carried, and Dancing counts only when
 * idle.
 */
using Lumo.Contact;

namespace Lumo.Characters;

/// <summary>The poses of a person: the first activity that is on wins.</summary>
public class CentralBehaviourDecisionType : CentralBehaviourDecisionTypeBase
{
    public override string GetAnimationForIdle() =>
        Foremost(carried: false) ?? Fakir() ?? Juggling() ?? Lesser() ?? Dancing() ?? "Idle";

    public override string GetAnimationForDrag() =>
        Foremost(carried: true) ?? Juggling() ?? Fakir() ?? Lesser() ?? "Dragging";

    private string? Foremost(bool carried) =>
        While<StonedDecisionType>("Hold") ?? Aiming() ?? Playing(carried) ?? While<SnakeFluteDecisionType>("SingDuda");

    private string? Fakir() => While<FakirDecisionType>("FakyroLazda");

    private string? Juggling() => While<JugglingBallsDecisionType>("JugglingBalls");

    private string? Lesser() =>
        While<WalkingStiltsDecisionType>("Kojukai")
        ?? While<ToyShakerDecisionType>("PlayTambourine")
        ?? While<BothHandsDecisionType>("Hold");

    /// <summary>
    /// The direction is read before the flag is tested, so the table must hold a
    /// BowSpearDecisionType even while no bow is aimed.
    /// </summary>
    private string? Aiming() =>
        While<BowSpearDecisionType>(m_Parent.Get<BowSpearDecisionType>()!.GetDirection() ? "BowRight" : "BowLeft");

    /// <summary>The pose of the instrument on the body. Carried with nowhere to hold one, the character just dangles.</summary>
    private string? Playing(bool carried)
    {
        if (!m_Parent.IsOn<InstrumentDecisionType>())
            return null;
        if (m_Parent.Node.Get<CharacterScelet>()?.m_BodyTrigger is not { } body)
            return carried ? "Dragging" : null;
        // Null when what is mounted is no BodyMount, and then the next activity decides.
        return (body.GetMounted() as BodyMount)?.GetAnimationStateName();
    }

    private string? Dancing() => IsDancing(m_Parent) ? "Dancing" : null;

    private string? While<T>(string pose)
        where T : BoolDecisionType => m_Parent.IsOn<T>() ? pose : null;
}
