/*
 * Adds two rules to a visible container: when it may give directly, and what happens to the food
 * in it once a mouth has emptied it. The food check runs when a container is added as target and
 * when a pour ends, and both go through AttemptDestroyFood. If that finds a mouth and a fill rate
 * of 0, DestroyFood shrinks the food away and sends crumbs in its mean colour to the eater.
 */
using Lumo.Care;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A clear bowl. Whoever drinks it empty also eats the food that floats in it.</summary>
public class LiquidContainer_Transparent : LiquidContainerVisual
{
    private const float SwallowedScale = 0.05f;

    [Authored]
    private bool m_DestroyFoodOnEmpty = true;

    [Authored]
    public float m_FrontTransparency;

    [Authored]
    public float m_BackTransparency;

    /// <summary>While a straw stands in one of these spots, the bowl gives only through it.</summary>
    [Authored]
    private List<Node> m_ByPassCheckTransforms = [];

    /// <summary>
    /// With no spots listed, TrueForAll is true and the base rule alone decides.
    /// </summary>
    public override bool MustGiveLiquid(LiquidContainer opponent) =>
        m_ByPassCheckTransforms.TrueForAll(spot =>
            spot.GetInChildren<ByPassLiquidContainer>(includeInactive: true) is null
        ) && base.MustGiveLiquid(opponent);

    public override void AddedAsTarget(LiquidContainer other) => AttemptDestroyFood(other);

    public override void EndPour()
    {
        // Read before base.EndPour, so that the check gets the container that was being served,
        // whatever the base call leaves in the field.
        var target = m_CurrentTarget;
        base.EndPour();
        AttemptDestroyFood(target);
    }

    private void AttemptDestroyFood(LiquidContainer? source)
    {
        // With no container given, the last straw found among the children supplies one through
        // GetSourece; without a straw it stays null and nothing is eaten.
        source ??= GetAllInChildren<ByPassLiquidContainer>(includeInactive: true).LastOrDefault()?.GetSourece();
        if (
            m_DestroyFoodOnEmpty
            && source.Exists()
            && source.Parameters().m_ContainerType == LiquidContainerType.Mouth
            && GetLiquidFillRate() == 0
        )
            DestroyFood(source);
    }

    private void DestroyFood(LiquidContainer mouth)
    {
        List<FoodParameters> eaten = [];
        foreach (var food in GetAllInChildren<FoodParameters>(includeInactive: true))
        foreach (var behaviour in food.GetAllInChildren<BehaviourModelBase>(includeInactive: true))
        {
            behaviour.GetAll(eaten);
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel(
                "ShrinkDestroy",
                parameters: new StandardMoveShrinkDestroyPlacementModelParams(
                    food.Node.Parent,
                    food.Node.LocalPosition,
                    food.Node.LocalEulerAngles,
                    SwallowedScale,
                    actionEnd: null,
                    delay: 0
                )
            );
        }
        // No food found means no crumbs, and the mean below needs a count above zero.
        if (eaten.Count == 0)
            return;
        // Red (1, 0, 0) and yellow (1, 1, 0) average to (1, 0.5, 0). Alpha is then set to 1, so
        // the crumbs are opaque whatever the sum gave.
        var crumbs = eaten.Aggregate(Color.Clear, (sum, food) => sum + food.m_Color) / eaten.Count;
        mouth.GetParentObject()?.RunChilds<MouthEater>(eater => eater.EatFoodParticles(crumbs.WithAlpha(1)));
    }
}
