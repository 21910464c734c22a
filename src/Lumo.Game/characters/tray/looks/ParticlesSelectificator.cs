using Lumo.Engine;
using Lumo.Engine.Particles;

namespace Lumo.Characters;

/// <summary>Pauses a thing's particles while it is in the tray.</summary>
public class ParticlesSelectificator : SelificatorBase
{
    [Authored]
    private List<ParticleEmitter> m_Systems = [];

    private bool m_InGui;

    public override void SetGui()
    {
        m_InGui = true;
        m_Systems.ForEach(static system => system.Pause());
    }

    public override void SetGame()
    {
        m_InGui = false;
        m_Systems.ForEach(static system => system.Play());
    }

    // Emitters start again whenever their tab is shown, and those on children do so after this is enabled.
    public override void OnLateStep()
    {
        if (m_InGui && m_Systems.Exists(static system => !system.IsPaused))
            SetGui();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_InGui = false;
    }
}
