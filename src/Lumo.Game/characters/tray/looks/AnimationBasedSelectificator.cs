using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Characters;

/// <summary>Stops a thing's clips while it is in the tray.</summary>
public class AnimationBasedSelectificator : SelificatorBase
{
    /// <summary>Left out, every player on the thing's root.</summary>
    [Authored]
    private ClipPlayer? m_Animation;

    private IEnumerable<ClipPlayer> Players => m_Animation.Exists() ? [m_Animation] : GetAll<ClipPlayer>();

    public override void SetGui()
    {
        foreach (var player in Players)
        {
            StopPlayer(player);
            player.Enabled = false;
        }
        SetGuiUniversal();
    }

    public override void SetGame()
    {
        foreach (var player in Players)
        {
            player.Enabled = true;
            StartPlayer(player);
        }
        SetGameUniversal();
    }
}

/// <summary>The same for a simple character, which enters and leaves the tray in its normal pose.</summary>
public class AnimationAnimatorBasedSelectificator : AnimationBasedSelectificator
{
    [Authored]
    private PrimitiveCharacterAnimator m_Animator = null!;

    public override void SetGui()
    {
        m_Animator.SetMainAnimation(m_Animator.GetNormalAnimation());
        base.SetGui();
    }

    public override void SetGame()
    {
        base.SetGame();
        m_Animator.SetMainAnimation(m_Animator.GetNormalAnimation());
    }
}
