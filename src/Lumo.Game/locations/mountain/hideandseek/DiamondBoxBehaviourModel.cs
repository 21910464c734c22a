using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A box that covers a hider: lifting it brings the hider to its feet.</summary>
public class DiamondBoxBehaviourModel : StandardDynamicBehaviourModel
{
    /// <summary>The key of the seat under the box.</summary>
    [Authored]
    protected string m_ObjectKey = "";

    public DiamondBoxBehaviourModel() => Add<DiamondBoxDraggingPlacementModel>("InputDown");

    public string GetKey() => m_ObjectKey;
}
