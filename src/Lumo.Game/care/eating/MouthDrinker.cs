/*
 * Receives poured liquid on behalf of a character. StartToBePoured sets the drinking face, each
 * rise in level goes through ChangeLiquidLevel to the owner's MagicDrinkResolver, and
 * EndToBePoured brings the face back to rest.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Care;

/// <summary>A mouth that gulps down whatever is poured in, and smiles afterwards.</summary>
public class MouthDrinker : LiquidUnlimitedTakerContainer
{
    private const float SmileDelay = 1;

    private CharacterBase? m_CharacterParent;

    public override void Init()
    {
        base.Init();
        m_CharacterParent = GetInParents<CharacterBase>();
    }

    /// <summary>
    /// Returns no target, so the mouth offers nowhere to pour on to.
    /// </summary>
    public override LiquidContainer? GetClosestTarget() => null;

    /// <summary>A potion starts its spell on the drinker, or puts the change off while it keeps flowing.</summary>
    public override int ChangeLiquidLevel(
        int delta,
        LiquidContainer? source,
        LiquidParameters? parameters,
        Color color,
        bool ignoreDeltaForColor
    )
    {
        // Only incoming liquid that carries parameters counts. The owner's resolver is reused if
        // there is one, so successive portions of one pour reach the same resolver.
        if (delta > 0 && parameters is not null && GetParentObject()?.Node is { } owner)
            (owner.Get<MagicDrinkResolver>() ?? owner.Add<MagicDrinkResolver>()).Resolve(parameters);
        return base.ChangeLiquidLevel(delta, source, parameters, color, ignoreDeltaForColor);
    }

    /// <summary>
    /// Only the last decision component counts; with no parent or no decision the mouth is free.
    /// </summary>
    public override bool IsBusy() =>
        GetParentObject()?.GetAll<BehaviourDecisionBase>().LastOrDefault()?.IsOn<DrinkDecisionType>() == true;

    public override void StartToBePoured(LiquidContainer master) =>
        StaticRun<CharacterEmotions>(m_CharacterParent, face => face.PlayExpression(ExpressionType.Drink, loop: true));

    public override void EndToBePoured(LiquidContainer master) =>
        StaticRun<CharacterEmotions>(
            m_CharacterParent,
            face =>
            {
                // Ends the looping drinking face first; the smile follows 1 second later.
                face.PlayExpression(ExpressionType.Default);
                face.PlayExpressionDelayed(ExpressionType.Smile, SmileDelay);
            }
        );

    public override StateMicroSaveData? GetState() => null;
}
