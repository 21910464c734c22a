using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Marks a dragon-house part with its type. A house has no outlines: every part is a real one.</summary>
public class DragonHouseObjectType : CompositorObjectTypeBase
{
    [Authored]
    private DragonHouseViewType m_Type;

    public override int GetObjectTypeInt() => (int)m_Type;

    public DragonHouseViewType GetObjectType() => m_Type;
}
