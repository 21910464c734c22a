using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A speaker is picked up and put down with the usual sounds, but a tap on it makes neither.</summary>
public class SummerSpeakerDynamicObject : DynamicObject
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

    protected virtual bool IsMuted() => Get<SummerSpeaker>()?.CheckMuteSounds() == true;
}
