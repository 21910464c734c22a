using Lumo.Application;

namespace Lumo.Locations;

/// <summary>A mushroom's looks: which sprout, moustache and colour it wears, and its size from 0 to 2.</summary>
public class PandoraMashroomMicroSaveData : StateMicroSaveData
{
    public int Sprout;
    public int Mustashe;
    public int Color;
    public int Size;
}
