using Lumo.Care;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A dragon snatches a shot bite of food into its mouth, and it is gone.</summary>
public class ColorDragonFoodCatchPlacementModel : ColorDragonCatchPlacementModelBase
{
    /// <summary>The last mouth found in the dragon's own parts.</summary>
    public MouthEater? GetMouth()
    {
        MouthEater? mouth = null;
        m_Parent.RunChildsObjectScope<MouthEater>(found => mouth = found);
        return mouth;
    }

    protected override Node? GripPoint() => GetMouth()?.Node;

    protected override void TakeHold(DynamicObject thing) => GameObjectHelper.SafeDestroyObject(thing.Node);
}
