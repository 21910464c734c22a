using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;

namespace Lumo.Foundation;

/// <summary>Shows the one frame of a clip that a factor from 0 to 1 selects, such as the level in a glass.</summary>
public class OptiMomentFactorAnimation : Utils.OptiAnimationBase
{
    [Authored, Primary]
    private ClipPlayer? m_Animation;

    [Authored]
    protected float m_F;

    [Authored]
    private float m_LengthMul = 0.999f;

    /// <summary>The node's own player, unless another is named.</summary>
    public ClipPlayer Player => m_Animation ??= Require<ClipPlayer>();

    public override void OnCreate()
    {
        Player.HoldDefaultClip();
        Player.Enabled = false;
    }

    public override void OnEnable() => SetF(m_F);

    public float GetF() => m_F;

    public void SetF(float f)
    {
        StopAllRoutines();
        m_F = f;
        Player.Enabled = true;
        Player.HoldDefaultClip().NormalizedTime = m_LengthMul * f;
        StartRoutine(FreezeAtEndOfFrame());
    }

    private IEnumerator<Wait> FreezeAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Player.Freeze();
    }
}
