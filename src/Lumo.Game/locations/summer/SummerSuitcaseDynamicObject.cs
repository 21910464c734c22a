namespace Lumo.Locations;

/// <summary>A suitcase is picked up and put down with the usual sounds, but a tap on its lid makes neither.</summary>
public class SummerSuitcaseDynamicObject : SummerSpeakerDynamicObject
{
    protected override bool IsMuted() => Get<SummerSuitcase>()?.CheckMuteSounds() == true;
}
