using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A sprinkler is picked up and put down with the usual sounds, but a tap on it makes neither.</summary>
public class WaterSprinklerDynamicObject : DynamicObject
{
    public override void ObjectPick()
    {
        if (!IsMuted())
            base.ObjectPick();
    }

    public override void ObjectDrop()
    {
        if (!IsMuted())
            base.ObjectDrop();
    }

    private bool IsMuted() => Get<WaterSprinkler>()?.CheckMuteSounds() == true;
}
