using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Creatures;

/// <summary>An eagle shows each pose as one clip of its own player; carried or as stone it just idles.</summary>
public class EagleAnimator : CharacterAnimator
{
    private const float Fade = 0.4f;

    [Authored]
    private ClipPlayer? m_Animation;

    /// <summary>A pose asked for while the eagle was switched off is shown once it is back.</summary>
    public override void OnEnable()
    {
        base.OnEnable();
        if (m_LastAnimationName.Length > 0)
            m_Animation?.CrossFade(m_LastAnimationName, Fade);
    }

    public override void SetMainAnimation(string pose)
    {
        if (pose is "Dragging" or "IdleStatic")
            pose = "Idle";
        if (string.IsNullOrEmpty(pose) || pose == m_LastAnimationName)
            return;
        if (IsRunning)
            m_Animation?.CrossFade(pose, Fade);
        m_LastAnimationName = pose;
    }
}

/// <summary>An eagle's face: for an expression it has no clip for, it laughs.</summary>
public class EagleEmotions : CharacterEmotions
{
    public override ClipState? GetClipByType(string name) => base.GetClipByType(name) ?? base.GetClipByType("Laugh");
}
