using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>What a finger gets on an unfinished ship on the slipway: a tug on its clutches, and a spring back.</summary>
public class ConstructableShipDisplacementBehaviourModel : StandardStaticBehaviourModel
{
    /// <summary>Under it lie the clutch systems that follow the tugged ship.</summary>
    [Authored]
    private Node m_ClutchTransform = null!;

    public ConstructableShipDisplacementBehaviourModel()
    {
        Add<ConstructableShipDisplacementInputPlacementModel>("InputDown");
        Add<ConstructableShipDisplacementPostDragPlacementModel>("PostDrag");
    }

    public Node GetClutchTransform() => m_ClutchTransform;

    /// <summary>Keeps the clutches on the ship while it moves.</summary>
    public void SyncClutches()
    {
        foreach (var system in m_ClutchTransform.GetAllInChildren<ShipCompositorClutchSystem>(includeInactive: true))
            system.SyncToShipInstant();
    }
}
