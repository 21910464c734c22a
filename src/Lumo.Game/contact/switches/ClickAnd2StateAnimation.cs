using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A door, curtain or lamp: each tap plays its clip to or fro, with a sound for either way.</summary>
public class ClickAnd2StateAnimation : Simple2StateObjectWithActionDown
{
    [Authored]
    protected OptiTwoStateAnimation m_Animation = null!;

    /// <summary>Neither sound plays unless both are given.</summary>
    [Authored]
    protected SoundType m_OnSound;

    [Authored]
    protected SoundType m_OffSound;

    public override void SetOn(bool on, bool silent)
    {
        var changed = on != m_On;
        base.SetOn(on, silent);
        m_Animation.Play(on, silent);
        m_Animation.SetAnimationEndMethod(OnFinish);
        if (changed && !silent && !m_OnSound.IsNull() && !m_OffSound.IsNull())
            SoundManager.Instance.CreateAudio(on ? m_OnSound : m_OffSound, 0, false, Node, true);
    }

    public virtual void OnFinish(bool on) { }
}
