using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A holiday suitcase: its lid opens and shuts at a tap, and it is carried off by a hold or a move.</summary>
public class SummerSuitcase : InteractableObject
{
    private bool muteSounds;

    public void SetMuteSounds(bool mute) => muteSounds = mute;

    public bool CheckMuteSounds() => muteSounds;
}
