using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The dragon picks a fruit from its cave and puts it in a character's empty hand.</summary>
public class SnakeDragonGiveFruitPlacementModel : SnakeDragonTakeAndGivePlacementModelBase
{
    public SnakeDragonGiveFruitPlacementModel() => m_TakeAnimationName = "FruitTake";

    public override bool IsObjectStillAvailable() => true;

    public override void SnapObject()
    {
        var fruit = Dragon.GetFruitCreator().CreateObject();
        Give.Object = fruit.Get<DynamicObject>();
        Give.ObjectComponent = fruit.Get<ArmsUpMount>();
        base.SnapObject();
    }
}
