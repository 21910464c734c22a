using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A market cup that steams while it is more than a third full.</summary>
public class XmasCupLC : LiquidContainerVisual
{
    private const float SteamingShare = 0.33f;

    [Authored]
    private ParticleEmitter m_ParticlesSteam = null!;

    public override void RefreshLiquidLevelVisual()
    {
        base.RefreshLiquidLevelVisual();
        Misc.EnableEmission(
            m_ParticlesSteam,
            (float)m_LiquidValue / LevelsPerUnit / Parameters().m_MaxValue > SteamingShare
        );
    }
}
