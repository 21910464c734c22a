using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Sits beside a renderer of a character and tells its animator when it comes into or leaves the view.</summary>
public sealed class OptiCharacterAnimationPass : Component
{
    [Authored]
    private OptiCharacterAnimator m_Animator = null!;

    public override void OnBecameVisible() => m_Animator.EnableByVusuality(true);

    public override void OnBecameInvisible() => m_Animator.EnableByVusuality(false);
}
