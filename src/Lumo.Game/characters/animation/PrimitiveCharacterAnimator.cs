/*
 * Plays each pose as the clip of the same name, cross-faded by a ClipPlayer. The layer methods are
 * empty, so the arm weights that CharacterAnimator collects move nothing here.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Characters;

/// <summary>The animator of a simple character: each pose is one clip, and there are no layers.</summary>
public class PrimitiveCharacterAnimator : CharacterAnimator
{
    private const float FadeTime = 0.4f;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    private string m_NormalAnimation = "";

    public string GetNormalAnimation() => m_NormalAnimation;

    public override void Init() => ShowNormal();

    public override void ResetState() => ShowNormal();

    public override void SetMainAnimation(string pose)
    {
        // A pose without a clip is ignored, and the one before stays remembered.
        if (string.IsNullOrEmpty(pose) || !m_Animation.Has(pose))
            return;
        m_Animation.CrossFade(pose, FadeTime);
        m_LastAnimationName = pose;
    }

    public override void SetLayerWeight(CharacterAnimatorLayer layer, float weight, float speed) { }

    public override void RenewSecondAnimation() { }

    private void ShowNormal()
    {
        // Set beforehand, so that the normal pose is remembered even when it has no clip and
        // SetMainAnimation returns early.
        m_LastAnimationName = m_NormalAnimation;
        SetMainAnimation(m_NormalAnimation);
    }
}
