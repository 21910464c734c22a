/*
 * Switches the two optional clip players off for the tray and on again for the game or a reset,
 * each time after the base method has run.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Creatures;

/// <summary>In the tray a griffin holds still, its wings and crest stopped.</summary>
public class GriffinSelectificator : AnimatorBasedSelectificator
{
    [Authored]
    private ClipPlayer? m_AltAnimation;

    [Authored]
    private ClipPlayer? m_Hairs;

    public override void ResetState()
    {
        base.ResetState();
        Enable(true);
    }

    public override void SetGui()
    {
        base.SetGui();
        Enable(false);
    }

    public override void SetGame()
    {
        base.SetGame();
        Enable(true);
    }

    /// <summary>
    /// A player left unassigned is skipped, so either may be missing.
    /// </summary>
    private void Enable(bool on)
    {
        m_AltAnimation?.Enabled = on;
        m_Hairs?.Enabled = on;
    }
}
