using Lumo.Engine;

namespace Lumo.Map;

/// <summary>The part of the travel ship that shows on one floor only.</summary>
public sealed class ShipRepositionerEntity : Component
{
    [Authored]
    public int m_Index;

    /// <summary>Whose bodies and moving ground count only on that floor.</summary>
    [Authored]
    public Node[] m_Transforms = [];
}
