using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The shop's little TV: tapped, it switches on, plays a short tip film and switches itself off.</summary>
public class ShopTV : Simple2StateObjectWithActionDown
{
    public const string StartClip = "TvScreen_Start";
    public const string StopClip = "TvScreen_Stop";
    private const float AtOnce = 1000;

    [Authored]
    protected MagicTips m_MagicTips = null!;

    [Authored]
    protected ClipPlayer m_Animator = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        if (m_On || m_Animator.IsPlaying)
            return;
        m_MagicTips.LoadScene();
        base.ActionDown(position, finger);
    }

    public override void SetOn(bool on, bool silent)
    {
        m_On = on;
        var clip = on ? StartClip : StopClip;
        m_Animator[clip]?.Speed = silent ? AtOnce : 1;
        m_Animator.Play(clip);
        if (!on)
            m_MagicTips.FinishScene();
    }

    /// <summary>Called by the start clip once the screen is lit.</summary>
    public void Open() => StartRoutine(Delayed(() => SetOn(false, silent: false), m_MagicTips.StartScene()));

    /// <summary>The TV shows no feelings of its own.</summary>
    public void PlayEmotion() { }

    public override void PostLoad() => SetOn(false, silent: true);

    public override void OnDisable()
    {
        SetOn(false, silent: true);
        SoundManager.Instance.OrNull()?.DestroyEveryNotLoopedAudio(Node);
    }
}
