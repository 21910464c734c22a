using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>Shows a creature's pose by switching on the animator flag of its name; idle is every flag off.</summary>
public class HorseAnimator : CharacterAnimator
{
    public override void Init() => SetMainAnimation("Idle");

    public override void ResetState()
    {
        StopLastAnimation();
        base.ResetState();
    }

    /// <summary>While the component is off the pose is only remembered; coming back on shows it.</summary>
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

/// <summary>The pose animator of a bird-like creature: a pose asked for again is left alone, and it has one dance.</summary>
public class AvisAnimator : HorseAnimator
{
    public override void Init() => SetMainAnimation("Idle");

    public override void SetMainAnimation(string animation)
    {
        if (animation == m_LastAnimationName)
            return;
        StopLastAnimation();
        if (animation != "Idle")
            m_Animator?.SetBool(animation, true);
        m_LastAnimationName = animation;
    }
}
