/*
 * Fills a person's decision table, which holds one entry per class, so adding a second of the same
 * class would replace the first. The order of the calls is the order in which states are reset and
 * saved. CentralBehaviourDecisionType relies on the BowSpearDecisionType being present.
 */
namespace Lumo.Characters;

/// <summary>Everything a person can be busy with.</summary>
public class CharacterBehaviourDecision : BehaviourDecisionBase
{
    public CharacterBehaviourDecision()
    {
        Add(new MagicSizeDecisionType());
        Add(new FakirDecisionType());
        Add(new BothHandsDecisionType());
        Add(new LeftHandDecisionType());
        Add(new RightHandDecisionType());
        Add(new WalkingStiltsDecisionType());
        Add(new JugglingBallsDecisionType());
        Add(new CentralBehaviourDecisionType());
        Add(new InstrumentDecisionType());
        Add(new SnakeFluteDecisionType());
        Add(new ChainedDecisionType());
        Add(new SnappedDecisionType());
        Add(new BowSpearDecisionType());
        Add(new DrinkDecisionType());
        Add(new EatDecisionType());
        Add(new EmoteDecisionType());
        Add(new ToyShakerDecisionType());
        Add(new StonedDecisionType());
    }
}
