using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>Shows a creature's pose by switching on the animator flag of the same name; idling is every flag off.</summary>
public class HorseAnimator : CharacterAnimator
{
    public override void Init() => SetMainAnimation("Idle");

    public override void ResetState()
    {
        StopLastAnimation();
        base.ResetState();
    }

    public override void SetMainAnimation(string animation)
    {
        if (string.IsNullOrEmpty(animation))
            return;
        if (IsRunning)
        {
            StopLastAnimation();
            switch (animation)
            {
                case "Dancing":
                    m_Animator?.SetInt("DanceIndex", 0);
                    m_Animator?.SetBool("Dancing", true);
                    break;
                case "Idle":
                    break;
                default:
                    m_Animator?.SetBool(animation, true);
                    break;
            }
        }
        m_LastAnimationName = animation;
    }

    public virtual void StopLastAnimation()
    {
        if (m_LastAnimationName is not ("Idle" or ""))
            m_Animator?.SetBool(m_LastAnimationName, false);
    }
}
