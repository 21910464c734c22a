/*
 * Shows and hides the title scene with its tune. Enable picks the animation for the way in and
 * starts the music; Disable pauses the music and hides the scene, either at once or through a
 * countdown that OnStep runs down. OnPlay asks State first, then plays the closing animation and
 * hands over to the map state.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Audio;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Map;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>The title screen: a moving scene, its tune, and the play button that leads to the map.</summary>
public class Intro : GUIComponent
{
    private const float ClosingSeconds = 2;
    private const float MusicFadeSeconds = 1.5f;
    private const float NoCountdown = -1;

    public static Intro Instance = null!;

    [Authored]
    private Animator m_Animator = null!;

    [Authored]
    private Node m_Intro = null!;

    [Authored]
    private UiButton m_PlayButton = null!;

    [Authored]
    private SoundClip m_IntroAudio = null!;

    /// <summary>
    /// Seconds until the scene is hidden. Zero or less means that no countdown is running.
    /// </summary>
    private float m_TimeToDisable = NoCountdown;
    private AudioElement? m_Audio;

    /// <summary>Null while the title only slides in or out: its buttons are in reach then, but must not act.</summary>
    public static IntroState? State =>
        StateManager.Instance is { IsChanging: false } states ? states.GetState() as IntroState : null;

    public static void Click() =>
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, delay: 0, loop: false, trans: null, inGame: false);

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        m_PlayButton.Clicked.AddListener(OnPlay);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        InstanceStop(ref Instance);
    }

    public void Enable(GameStateAnimationValue startValue)
    {
        // Coming back within the closing seconds must cancel the countdown, or OnStep would hide
        // the scene just shown.
        m_TimeToDisable = NoCountdown;
        m_Intro.SetActive(true);
        // Other start values set no trigger.
        if (startValue == GameStateAnimationValue.BackInAnimation)
        {
            m_Animator.SetTrigger("FromIslandsToIntro");
        }
        else if (startValue == GameStateAnimationValue.StartInAnimation)
        {
            m_Animator.SetTrigger("FirstScreen");
            Fader.Instance.FadeOut(null);
        }
        Offset(Node.Parent!, m_Intro);
        PlayMusic();
    }

    /// <summary>Unless <paramref name="instant"/>, the scene stays long enough for its closing animation.</summary>
    public void Disable(bool instant)
    {
        m_TimeToDisable = instant ? NoCountdown : ClosingSeconds;
        if (instant)
            m_Intro.SetActive(false);
        m_Audio?.Pause(true);
    }

    public override void OnStep()
    {
        if (m_TimeToDisable <= 0)
            return;
        // With frames of 0.5 seconds, 2 reaches 0 on the fourth frame and the scene is hidden;
        // later frames stop at the check above.
        m_TimeToDisable -= Time.Delta;
        if (m_TimeToDisable <= 0)
            m_Intro.SetActive(false);
    }

    public void OnPlay()
    {
        // State is null while states are changing, so a tap then makes no sound and starts no
        // second change.
        if (State is not { } state)
            return;
        m_Animator.SetTrigger("IntroEnd");
        Click();
        state.SetState(new MapStateFromIntro());
    }

    private void PlayMusic()
    {
        // The tune is created on the first visit only; later ones resume it where it paused.
        if (m_Audio != null)
        {
            m_Audio.Pause(false);
            return;
        }
        var fade = new PauseStopTime(MusicFadeSeconds);
        m_Audio = SoundManager.Instance.CreateAudio(m_IntroAudio, delay: 0, loop: true, Node, inGame: false, fade);
        m_Audio.GetObject()?.Add<AudioMuteController>();
    }
}
