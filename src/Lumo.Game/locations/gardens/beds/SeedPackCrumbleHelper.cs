using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Lets the crumble clip of a seed pack tell the pack when it has fallen apart.</summary>
public sealed class SeedPackCrumbleHelper : Component
{
    [Authored]
    private SeedPack m_SeedPack = null!;

    public void SeedPackCumble() => m_SeedPack.SeedPackCrumble();
}
