using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The dragon lifts a small character up onto its little tree, and the child laughs.</summary>
public class SnakeDragonSmallTreePlacementModel : SnakeDragonTakeAndPlacementModelBase
{
    public SnakeDragonSmallTreePlacementModel() => m_IniAnimationName = "SmallTree";

    public override void PlayExpresionForObject(DynamicObject obj) => PlayExpressionOn(obj, ExpressionType.Laugh, 0.5f);
}
