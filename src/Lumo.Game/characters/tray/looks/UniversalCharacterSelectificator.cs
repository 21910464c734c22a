using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Characters;

/// <summary>Stills any character in the tray, whether an animator or plain clips move it.</summary>
public class UniversalCharacterSelectificator : SelificatorBase
{
    [Authored]
    private List<ClipPlayer> m_Animations = [];

    public override void SetGui()
    {
        ShowIdleUnlessBusy();
        EnableAnimators(false);
        SetGuiUniversal();
        m_Animations.ForEach(StopPlayer);
    }

    public override void SetGame()
    {
        m_Animations.ForEach(StartPlayer);
        EnableAnimators(true);
        SetGameUniversal();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Animations.ForEach(StartPlayer);
    }
}
