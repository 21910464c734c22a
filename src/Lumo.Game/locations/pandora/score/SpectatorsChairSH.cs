using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A stand's seat whose spectator throws up both hands for a few seconds when a goal is scored.</summary>
public class SpectatorsChairSH : SnapperHolderAnimation
{
    public const string HandsPose = "ChairHands";
    private const float MostDelay = 0.5f;
    private const float LeastStay = 3;
    private const float MostStay = 5;

    /// <summary>Seconds left before the hands go up; nothing is pending at 0 or below.</summary>
    [Authored]
    protected float m_Delay;

    /// <summary>Seconds the hands stay up once they are raised.</summary>
    [Authored]
    protected float m_Time;

    /// <summary>Each seat cheers on its own time, so a stand does not move as one.</summary>
    public void HandsOn() => HandsOn(Rng.Range(0f, MostDelay), Rng.Range(LeastStay, MostStay));

    public void HandsOn(float delay, float time)
    {
        m_Delay = delay;
        m_Time = time;
    }

    public override void OnFixedStep()
    {
        base.OnFixedStep();
        var step = Time.FixedDelta;
        if (m_Delay > 0)
        {
            m_Delay -= step;
            if (m_Delay <= 0)
                HandsAnimation();
        }
        else if (m_Time > 0)
        {
            m_Time -= step;
            if (m_Time <= 0)
                ReturnAnimation();
        }
    }

    public void HandsAnimation() => SetPose(HandsPose);

    public void ReturnAnimation() => SetPose(GetStateName());

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Delay = float.MinValue;
        m_Time = float.MinValue;
    }

    private void SetPose(string pose)
    {
        if (!m_SnappedCharacter.Exists())
            return;
        foreach (var animator in m_SnappedCharacter.Node.GetAllInChildren<CharacterAnimator>(includeInactive: true))
            animator.SetMainAnimation(pose);
    }
}
