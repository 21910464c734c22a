using Lumo.Application;

namespace Lumo.Locations;

/// <summary>Whether the juicer still holds its first juice, and the colour of the last juice it made.</summary>
public class SulciaspaudeMicroSaveData : StateMicroSaveData
{
    public bool First;

    /// <summary>Packed as 0xAARRGGBB.</summary>
    public uint Color;
}
