using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>A picture in the house kit's strip, painted in the colour its type of part has on the house.</summary>
public class DragonHouseMaterialColor : CompositorMaterialColor
{
    [Authored]
    private DragonHouseViewType m_Type;

    public override int GetGetObjectType() => (int)m_Type;
}
