using Lumo.Application;

namespace Lumo.Locations;

/// <summary>The record kind of an instrument. Instruments keep nothing: they come back with the hands that hold them.</summary>
public class InstrumentAMMicroSaveData : StateMicroSaveData
{
    public string Id = "";
    public string Path = "";
}
