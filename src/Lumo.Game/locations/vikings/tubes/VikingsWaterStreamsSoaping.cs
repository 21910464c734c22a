using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A nozzle that foams: the soap reaches farther and foams faster at higher levels.</summary>
public class VikingsWaterStreamsSoaping : VikingsWaterStreamsWashing
{
    [Authored]
    protected TubeSoap m_Soap = null!;

    protected override WashingTool Washer => m_Soap;
}
