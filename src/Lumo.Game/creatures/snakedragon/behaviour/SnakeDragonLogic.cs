/*
 * Draws one entry from the list that GetPossibleActions builds, turns it into the parameters its
 * placement model takes, and has the behaviour create that model by name. The drawn entry stays in
 * m_LastVariant, which the list builder reads on the next call to decide whether the dragon must
 * rest first.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Picks the snake dragon's next action at random from those it can do now, and starts it.</summary>
public class SnakeDragonLogic : SnakeDragonLogicActions
{
    [Authored]
    private BehaviourModelBase m_Behaviour = null!;

    public override void PostLoad()
    {
        base.PostLoad();
        StartNewAction(false);
    }

    /// <param name="noIdle">Pick something other than idling if anything else is possible.</param>
    public void StartNewAction(bool noIdle)
    {
        var actions = GetPossibleActions();
        // This cannot skip the rest after an action: the list then holds idle alone, is emptied
        // here and gets idle back from the fallback below.
        if (noIdle)
            actions.RemoveAll(action => action.Name == "IdleGround");
        if (actions.Count == 0)
            actions.Add(new("IdleGround"));
        // Until the new model has been created, GetLastVariant returns null.
        m_LastVariant = null;
        var picked = actions[Rng.Range(0, 1000000) % actions.Count];
        if (Parameters(picked) is var (known, parameters) && known)
            m_Behaviour.CreatePlacementModel(picked.Name, "", parameters);
        m_LastVariant = picked;
    }

    public SnakeDragonLogicVariant? GetLastVariant() => m_LastVariant;

    /// <summary>
    /// A new action needs an arm here and a model registered under the same name in
    /// SnakeDragonDynamicBehaviour; a name without an arm starts nothing.
    /// </summary>
    private static (bool Known, PlacementModelBaseParams? Parameters) Parameters(SnakeDragonLogicVariant action) =>
        action.Name switch
        {
            "IdleGround"
            or "EarthQuake"
            or "Screem1"
            or "Screem2"
            or "PrisonQuake"
            or "PrisonWater"
            or "Fire"
            or "EatFruit"
            or "Sleep" => (true, null),
            "Prison" or "SmallTree" or "SmallTreeHang" or "Unmount" or "EatFood" or "Boat" => (
                true,
                new SnakeDragonTakeAndPlacePlacementModelParams(action.Object)
            ),
            "Mount" or "FruitGive" => (
                true,
                new SnakeDragonTakeAndGivePlacementModelParams(
                    action.Object,
                    action.DestinationInteractableObject,
                    action.SourceInteractableObject
                )
            ),
            _ => (false, null),
        };
}
