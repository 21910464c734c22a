using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Characters;

/// <summary>A magic flower holds still in the tray and takes up its clip again outside.</summary>
public class MagicFlowerSelectificator : SelificatorBase
{
    [Authored]
    private string m_AnimationName = "";

    [Authored]
    private ClipPlayer m_Animation = null!;

    public override void SetGui()
    {
        StopPlayer(m_Animation);
        SetGuiUniversal();
    }

    public override void SetGame()
    {
        m_Animation.AutoPlay = true;
        m_Animation.Play(m_AnimationName);
        SetGameUniversal();
    }
}
