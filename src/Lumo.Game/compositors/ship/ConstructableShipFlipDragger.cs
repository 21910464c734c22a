using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Turns a built ship to face the way it is dragged.</summary>
public class ConstructableShipFlipDragger : FlipObjectDragger
{
    [Authored]
    private Node? m_HubTransform;

    /// <summary>The node the ship's parts hang from.</summary>
    public Node? GetHubTransform() => m_HubTransform;
}
