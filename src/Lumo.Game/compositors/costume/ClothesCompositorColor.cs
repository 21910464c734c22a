using Lumo.Care;
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Compositors;

/// <summary>A colour button of the costume kit, painted in the costume palette's main colour of its index.</summary>
public class ClothesCompositorColor : CompositorColor
{
    public override void Init()
    {
        if (ConstructableClothesManager.Instance.OrNull() is not { } manager)
            return;
        var color = manager.GetColor(ConstructableClothesManagerColorType.Main, m_Index);
        foreach (var sprite in GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Color = color;
    }
}
