/*
 * Mirrors the things on a left-facing ship by negating their local x and toggling their flip.
 * PreSave mirrors them for the save and PostSave runs the same step again, which undoes it: x 2
 * becomes -2, then 2. PostLoad mirrors once, turning the saved right-facing layout into the
 * left-facing one. A ship that faces right skips all of this.
 */
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Map;

/// <summary>Lets a ship face left while what stands on it is saved as if it faced right.</summary>
public sealed class ShipDirection : InteractableObject
{
    /// <summary>1 faces right, -1 left.</summary>
    [Authored]
    private int m_Direction = 1;

    public float GetDirection() => m_Direction;

    public override void PreSave() => FlipDynamicObjectsTransforms();

    public override void PostSave() => FlipDynamicObjectsTransforms();

    public override void PostLoad() => FlipDynamicObjectsPlacements();

    public void FlipDynamicObjectsTransforms()
    {
        if (m_Direction >= 0)
            return;
        RunChilds<DynamicObject>(thing =>
            thing.Run<DynamicPosition>(position =>
            {
                if (position.GetHub().Exists())
                {
                    Mirror(thing.Node);
                    // Read after the mirror, so the game position matches the node's new place.
                    position.SetGamePosition(thing.Node.Position);
                }
                thing.Run<FlipObjectDragger>(TurnRound);
            })
        );
    }

    public void FlipDynamicObjectsPlacements()
    {
        if (m_Direction >= 0)
            return;
        RunChilds<BehaviourModelBase>(behaviour =>
        {
            // Things in another placement model keep their position but are still turned round.
            if (behaviour.GetCurModel() is StandardIdlePlacementModel resting)
            {
                resting.MoveToLocalPosition();
                Mirror(behaviour.Node);
                resting.RegisterToOrdering();
            }
            behaviour.Run<FlipObjectDragger>(TurnRound);
        });
    }

    private static void Mirror(Node node) => node.LocalPosition = node.LocalPosition.WithX(-node.LocalPosition.X);

    private static void TurnRound(FlipObjectDragger dragger) => dragger.SetFlip(!dragger.GetFlip());
}
