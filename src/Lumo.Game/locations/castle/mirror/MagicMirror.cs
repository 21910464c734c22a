/*
 * Opens curtains on a touch, runs a scene behind them and closes them again. ActionDown loads the
 * scene before the base handles the touch; the opening clip later calls Open, which starts the
 * scene and uses the value StartScene returns as the delay before closing. SetOn plays the
 * matching clip and, when closing, finishes the scene.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A mirror whose curtains part at a touch for a short film, and close again after it.</summary>
public sealed class MagicMirror : Simple2StateObjectWithActionDown
{
    private const float AtOnce = 1000;

    [Authored]
    private MagicTips m_MagicTips = null!;

    [Authored]
    private ClipPlayer m_Animator = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        // m_On covers the whole film, and IsPlaying covers the closing clip, when m_On is already
        // false.
        if (m_On || m_Animator.IsPlaying)
            return;
        m_MagicTips.LoadScene();
        base.ActionDown(position, finger);
    }

    public override void SetOn(bool on, bool silent)
    {
        m_On = on;
        if (!silent)
            Sound(on ? CastleSounds.CurtainsOpen : CastleSounds.CurtainsClose);
        var clip = on ? "Veidrodis_Open" : "Veidrodis_Closed";
        // The speed is set on each call because a silent change leaves the clip at 1000, and a
        // later audible one must put it back to 1.
        m_Animator[clip]?.Speed = silent ? AtOnce : 1;
        m_Animator.Play(clip);
        if (!on)
            m_MagicTips.FinishScene();
    }

    public override void PostLoad() => SetOn(false, silent: true);

    public override void OnDisable()
    {
        SetOn(false, silent: true);
        SoundManager.Instance.OrNull()?.DestroyEveryNotLoopedAudio(Node);
    }

    /// <summary>Called by the opening clip.</summary>
    public void Open() => StartRoutine(Delayed(() => SetOn(false, silent: false), m_MagicTips.StartScene()));

    /// <summary>Called by the opening clip.</summary>
    public void PlayMagicSound() => Sound(CastleSounds.MagicGrow);

    private void Sound(string name) => SoundManager.Instance.CreateAudio(name, 0, false, Node, true);
}
