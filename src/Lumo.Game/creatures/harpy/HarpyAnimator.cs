using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>
/// A harpy's looks: the person's pose on her upper body, and her bird's body and legs, which have players of their own.
/// </summary>
public class HarpyAnimator : CharacterAnimator
{
    private static readonly HashSet<string> s_LegPoses = ["Dancing", "Idle", "Lay", "Fly", "IdleStatic"];

    [Authored]
    private LegAnimator? m_LegsAnimator;

    [Authored]
    private BodyAnimator? m_BodyAnimator;

    private string m_LastBodyAnimation = "";

    public string GetLastBodyAnimation() => m_LastBodyAnimation;

    public override void OnEnable()
    {
        SetBodyAnimation(m_LastBodyAnimation);
        base.OnEnable();
    }

    /// <summary>Lying down is her bird's body's to show: the person on it only idles.</summary>
    public override void SetMainAnimation(string pose)
    {
        if (pose == "Lay")
        {
            SetBodyAnimation("Lay");
            pose = "Idle";
        }
        base.SetMainAnimation(pose);
    }

    public void SetBodyAnimation(string animation)
    {
        if (string.IsNullOrEmpty(animation) || !IsRunning)
            return;
        m_LastBodyAnimation = animation;
        m_LegsAnimator?.SetMainAnimation(s_LegPoses.Contains(animation) ? animation : "Idle");
        m_BodyAnimator?.SetMainAnimation(animation == "Chair" ? "Lay" : animation);
    }
}

/// <summary>The player of a harpy's bird body, which knows only to idle, lie, fly and stand as stone.</summary>
public class BodyAnimator : InteractableObject
{
    private const float Fade = 0.4f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    public void SetMainAnimation(string animation) =>
        m_Animation.CrossFade(animation is "IdleStatic" or "Lay" or "Fly" ? animation : "Idle", Fade);
}

/// <summary>The player of a harpy's legs.</summary>
public class LegAnimator : InteractableObject
{
    private const float Fade = 0.4f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    public void SetMainAnimation(string animation) => m_Animation.CrossFade(animation, Fade);
}
