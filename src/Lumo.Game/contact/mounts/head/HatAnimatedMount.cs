using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A hat that opens when it is put on and shuts when it is taken off.</summary>
public class HatAnimatedMount : HatMount
{
    /// <summary>Plays <see cref="m_Anim"/> once when put on, in place of opening and shutting.</summary>
    [Authored]
    private bool m_SinglePlay;

    [Authored]
    private ClipPlayer? m_Anim;

    [Authored]
    private OptiTwoStateAnimation? m_AnimCont;

    [Authored]
    private SoundType m_Audio;

    [Authored]
    private float m_AudioDelay;

    [Authored]
    private SoundType m_CloseAudio;

    public override void OnMounted(CharacterTrigger trigger)
    {
        base.OnMounted(trigger);
        PlayAnim(open: true);
        SoundManager.Instance.CreateAudio(m_Audio, m_AudioDelay, false, Node, true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        PlayAnim(open: false);
        SoundManager.Instance.CreateAudio(m_CloseAudio, 0, false, Node, true);
    }

    /// <summary>A hat still worn after a load is shown open, as it was left: a load puts it on silently, which opens nothing.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        if (!m_SinglePlay && GetTrigger() is not null)
            m_AnimCont?.Play(true, fast: true);
    }

    private void PlayAnim(bool open)
    {
        if (!m_SinglePlay)
            m_AnimCont?.Play(open, fast: false);
        else if (open)
            m_Anim?.Play();
    }
}
