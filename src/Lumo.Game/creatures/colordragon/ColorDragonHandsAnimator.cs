/*
 * Keeps note of the latest pose asked for while Hold is locked in, so that unlocking or
 * re-enabling can resume it.
 */
namespace Lumo.Creatures;

/// <summary>The arms: while they hold something they keep still, and afterwards take up the body's last pose.</summary>
public class ColorDragonHandsAnimator : ColorDragonSmallAnimator
{
    private const string Hold = "Hold";

    private bool m_Locked;
    private string m_LastNotHoldAnimation = "";

    public override void Play(string animation)
    {
        // The swap comes before the recording, so a release after Sit resumes Idle.
        if (animation == "Sit")
            animation = "Idle";
        // Recorded even while locked; Hold is left out, or a release would only play Hold again.
        if (animation != Hold)
            m_LastNotHoldAnimation = animation;
        if (!m_Locked || animation == Hold)
            base.Play(animation);
    }

    public void LockOnHold(bool a)
    {
        if (a)
        {
            m_Animation = "";
            Play(Hold);
            m_Locked = true;
        }
        else
        {
            m_Locked = false;
            m_Animation = "";
            Play(m_LastNotHoldAnimation);
        }
    }

    public override void OnEnable()
    {
        if (m_Locked)
        {
            Play(Hold);
            return;
        }
        m_Animation = m_LastNotHoldAnimation;
        base.OnEnable();
    }
}
