using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>An arch of vines that opens on a short film at a touch while a spider drops down beside it.</summary>
public sealed class ForestMagicMirror : Simple2StateObjectWithActionDown
{
    /// <summary>The film's loop starts this long after the arch opens.</summary>
    private const float LoopDelay = 1;

    [Authored]
    private MagicTips m_MagicTips = null!;

    /// <summary>Forward is open.</summary>
    [Authored]
    private OptiTwoStateAnimation m_Animator = null!;

    [Authored]
    private SpiderDynamicBehaviourModel m_Spider = null!;

    [Authored]
    private SoundType m_StartAudio;

    [Authored]
    private SoundType m_EndAudio;

    [Authored]
    private SoundType m_LoopAudio;

    private AudioElement? m_Audio;

    public override void Init()
    {
        base.Init();
        m_Animator.SetAnimationEndMethod(AnimationEnded);
        m_Audio = SoundManager.Instance.CreateAudioLoop(m_LoopAudio, Node, inGame: true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        if (m_On)
            return;
        m_MagicTips.LoadScene();
        Open();
        Spider("Animation");
        base.ActionDown(position, finger);
    }

    public override void SetOn(bool on, bool silent)
    {
        m_On = on;
        if (on)
        {
            if (!silent)
                Sound(m_StartAudio);
            m_Animator.Play(true, fast: silent);
            return;
        }
        if (!silent)
            Sound(m_EndAudio);
        m_Audio?.Pause(true);
        m_Animator.Play(false, fast: silent);
        m_MagicTips.FinishScene();
    }

    /// <summary>Starts the film chosen last, and closes the arch when it is over.</summary>
    public void Open() => StartRoutine(CloseAfter(m_MagicTips.StartScene()));

    /// <summary>Called by the opening clip.</summary>
    public void PlayMagicSound() => SoundManager.Instance.CreateAudio(CastleSounds.MagicGrow, 0, false, Node, true);

    /// <summary>Called by the opening clip; the arch has no face to pull.</summary>
    public void PlayEmotion() { }

    public override void PostLoad() => SetOn(false, silent: true);

    // Leaving the floor kills the closing routine, so the arch shuts here, or it would stay open and deaf to touches.
    public override void OnDisable()
    {
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.DestroyEveryNotLoopedAudio(Node);
        m_Audio?.Pause(true);
        if (!m_Initialized)
            return;
        StopAllRoutines();
        SetOn(false, silent: true);
        Spider("IdleGround");
    }

    private IEnumerator<Wait> CloseAfter(float length)
    {
        yield return Wait.Seconds(LoopDelay);
        m_Audio?.Pause(false);
        yield return Wait.Seconds(MathF.Max(0, length - LoopDelay));
        SetOn(false, silent: false);
    }

    private void AnimationEnded(bool opened)
    {
        if (!opened)
            Spider("IdleGround");
    }

    private void Spider(string key)
    {
        if (!m_Spider.Exists())
            return;
        m_Spider.UnLockForced();
        m_Spider.CreatePlacementModel(key);
    }

    private void Sound(SoundType sound) => SoundManager.Instance.CreateAudio(sound, 0, false, Node, true);
}
