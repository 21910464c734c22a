using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A nozzle that washes with a sponge: it reaches farther and cleans faster at higher levels.</summary>
public class VikingsWaterStreamsSponging : VikingsWaterStreamsWashing
{
    [Authored]
    protected TubeSponge m_Sponge = null!;

    protected override WashingTool Washer => m_Sponge;
}
