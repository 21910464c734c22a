using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A small animal keeps to a still clip while it is in the tray.</summary>
public class BeeAnimatorSelectificator : SelificatorBase
{
    [Authored]
    private string m_AnimationGui = "IdleStatic";

    public bool m_InGui;

    public override void SetGui()
    {
        SetGuiUniversal();
        Run<BeeAnimator>(animator => animator.Play(m_AnimationGui));
        m_InGui = true;
    }

    public override void SetGame()
    {
        SetGameUniversal();
        m_InGui = false;
    }
}
