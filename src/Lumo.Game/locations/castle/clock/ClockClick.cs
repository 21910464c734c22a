using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The wall clock: a tap opens or shuts its little doors, rings its chime and spins its hands; a fairy sitting
/// behind the doors comes out when they open.</summary>
public class ClockClick : Simple2StateObjectWithActionDown
{
    private const float TickVolume = 0.2f;
    private const float QuietTickVolume = 0.1f;
    private const float QuietSeconds = 5;
    private const float SilentDoorSeconds = 0.01f;

    [Authored]
    private TweenLocalRotation m_LeftDoorTween = null!;

    [Authored]
    private TweenLocalRotation m_RightDoorTween = null!;

    [Authored]
    private ClockTime m_ClockTime = null!;

    [Authored]
    private SnapperHolder m_FairySH = null!;

    [Authored]
    private ClipPlayer m_FaceAnimator = null!;

    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    private AudioElement? m_TickSound;

    [Authored]
    private float m_TimeToReturnTick;

    private AudioElement? m_DingDongAudio;
    private float m_DoorSeconds = -1;

    public override void Init()
    {
        base.Init();
        m_TickSound = SoundManager.Instance.CreateAudioLoop(
            CastleSounds.Floor3.ClockTick,
            Node,
            inGame: true,
            new Volume(TickVolume)
        );
        m_Animation.SetAnimationEndMethod(End);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_TickSound?.Pause(false);
        // Saved while she stepped out, she is still in the seat behind the open doors: she steps out anew.
        if (m_On && HasFairy())
        {
            m_Animation.Play(false, fast: true);
            m_Animation.Play(true, fast: false);
        }
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        if (m_On && HasFairy())
            End(true);
        base.ActionDown(position, finger);
        PlayDingDongEffect();
    }

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        if (on && HasFairy())
            m_Animation.Play(true, silent);
        else
            m_Animation.Play(false, fast: true);
        SwingDoor(m_LeftDoorTween, on, silent);
        SwingDoor(m_RightDoorTween, on, silent);
        if (!silent)
            SoundManager.Instance.CreateAudio(
                on ? CastleSounds.DoorsOpen : CastleSounds.DoorsClose,
                0,
                loop: false,
                Node,
                inGame: true
            );
        LockSeat(!on);
    }

    /// <summary>
    /// Only with the doors open can the seat behind them, and whoever sits in it, be reached. One already let go may
    /// still hang under the seat until her next step, and must not take the doors' lock away with her.
    /// </summary>
    private void LockSeat(bool locked) =>
        m_FairySH.RunChilds<PhysicsBody>(body =>
        {
            if (!HasLeftSeat(body.Node))
                body.EnableBy(!locked, HashText);
        });

    private bool HasLeftSeat(Node node)
    {
        for (var below = node; below.Parent is { } parent; below = parent)
        {
            if (m_FairySH.GetSnapTransforms().Contains(parent))
                return below.Get<Snapper>() is { } snapper && snapper.GetSnapperHolder() != m_FairySH;
        }
        return false;
    }

    /// <summary>The end of the fairy's coming out: she is let go, and flies off.</summary>
    public void End(bool on)
    {
        if (on && HasFairy())
            m_FairySH.ReleaseForced();
        m_Animation.Play(false, fast: true);
    }

    public void PlayDingDongEffect()
    {
        m_TickSound?.SetParameter(new Volume(QuietTickVolume));
        m_TimeToReturnTick = QuietSeconds;
        m_DingDongAudio?.Stop();
        m_DingDongAudio = SoundManager.Instance.CreateAudio(
            CastleSounds.Floor3.ClockDingDong,
            0,
            loop: false,
            Node,
            inGame: true
        );
        m_ClockTime.RotateArrows();
    }

    public void HourDong()
    {
        PlayDingDongEffect();
        m_FaceAnimator.Play();
    }

    public void BeforeSnap() => m_Animation.Play(false, fast: true);

    public void PostRelease() => m_Animation.Play(false, fast: true);

    public void AfterSnap()
    {
        m_Animation.Play(false, fast: true);
        SetOn(false, silent: false);
    }

    public override void OnFixedStep()
    {
        if (m_TimeToReturnTick <= 0)
            return;
        m_TimeToReturnTick -= Time.FixedDelta;
        if (m_TimeToReturnTick <= 0)
            m_TickSound?.SetParameter(new Volume(TickVolume));
    }

    public override void PreSave()
    {
        base.PreSave();
        if (m_On && HasFairy())
            m_Animation.Play(true, fast: true);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_DingDongAudio?.Stop();
        m_DingDongAudio = null;
    }

    private bool HasFairy() => m_FairySH.GetAnySnappedSnapper() is not null;

    private void SwingDoor(TweenLocalRotation door, bool open, bool silent)
    {
        if (m_DoorSeconds < 0)
            m_DoorSeconds = door.Duration;
        door.Duration = silent ? SilentDoorSeconds : m_DoorSeconds;
        door.Play(forward: open);
    }
}
