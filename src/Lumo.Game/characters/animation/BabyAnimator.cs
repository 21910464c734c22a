/*
 * Shows a baby's poses through plain animator flags, in place of the layers that CharacterAnimator
 * blends. Each change first clears the flag of the pose in m_LastAnimationName. ResetState does
 * the same before the base method, which empties that name.
 */
namespace Lumo.Characters;

/// <summary>The animator of a baby, who can only sit, lie, slide or keep still.</summary>
public class BabyAnimator : CharacterAnimator
{
    public override void Init() => SetMainAnimation("Idle");

    public override void ResetState()
    {
        StopLastPose();
        base.ResetState();
    }

    public override void SetMainAnimation(string pose)
    {
        if (pose == m_LastAnimationName)
            return;
        StopLastPose();
        switch (pose)
        {
            case "Chair" or "Lay" or "IdleStatic":
                m_Animator?.SetBool(pose, true);
                break;
            case "FrogSlide":
                m_Animator?.SetBool("WaterSlide", true);
                break;
            case "Idle":
                m_Animator?.SetBool("Chair", false);
                m_Animator?.SetBool("Lay", false);
                m_Animator?.SetBool("WaterSlide", false);
                break;
        }
        m_LastAnimationName = pose;
    }

    private void StopLastPose()
    {
        // A pose unknown to the switch is remembered too, so the name is checked against the
        // animator's parameters first.
        if (m_LastAnimationName != "Idle" && m_Animator?.HasParameter(m_LastAnimationName) == true)
            m_Animator.SetBool(m_LastAnimationName, false);
    }
}
