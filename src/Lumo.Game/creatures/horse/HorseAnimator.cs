using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>Shows a creature's pose by switching on the animator flag of its name; idle is every flag off.</summary>
public class HorseAnimator : CharacterAnimator
{
    /// <summary>The pose whose flag was last switched on, which a pose asked for while switched off does not change.</summary>
    private string m_ShownAnimation = "";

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
            MarkShown(animation);
        }
        m_LastAnimationName = animation;
    }

    protected void MarkShown(string animation) => m_ShownAnimation = animation;

    /// <summary>Also the flag still on from before the component was last switched off, which would stick otherwise.</summary>
    public virtual void StopLastAnimation()
    {
        foreach (var pose in (string[])[m_LastAnimationName, m_ShownAnimation])
        {
            if (pose is not ("Idle" or ""))
                m_Animator?.SetBool(pose, false);
        }
        m_ShownAnimation = "";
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
        MarkShown(animation);
    }
}
