using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Turns a built ship to face the way it is dragged.</summary>
public class ConstructableShipFlipDragger : FlipObjectDragger
{
    [Authored]
    private Node? m_HubTransform;

    /// <summary>
    /// A ship is made as it is drawn, unmirrored, and the slot takes in a fresh one without turning it: the flag must
    /// say so from the start, or the facing saved with it would turn the ship round on the next load.
    /// </summary>
    public override void OnCreate()
    {
        base.OnCreate();
        m_Flip = m_Invert;
    }

    /// <summary>The node the ship's parts hang from.</summary>
    public Node? GetHubTransform() => m_HubTransform;
}
