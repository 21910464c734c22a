using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>
/// A dragon with a soft neck and tail. A finger on its head takes the head over from its clips: the dragon breathes
/// fire, roars and pulls its war-cry face until it is let go.
/// </summary>
public class Dragon : CharacterBase
{
    private const float FlamePitch = 1.6f;
    private const float FlameVolume = 0.7f;
    private const int HurriedSpeed = 3;

    /// <summary>Pulls the head along its clips while it is free.</summary>
    [Authored]
    private VerletController m_AnimationController = null!;

    /// <summary>Pulls the head after the finger while it is held.</summary>
    [Authored]
    private VerletController m_DragController = null!;

    [Authored]
    private LineOnVerlet[] m_Lines = [];

    [Authored]
    private DragonEars? m_Ears;

    [Authored]
    private ClipPlayer? m_Hairs;

    [Authored]
    private ClipPlayer? m_AltAnimation;

    [Authored]
    private DragonRotator? m_AltRotator;

    /// <summary>The shape of the head that a finger takes hold of.</summary>
    [Authored]
    private PhysicsBody? m_DragBody;

    [Authored]
    private ParticleEmitter[] m_Fire = [];

    private bool m_Drag;
    private Vector3 m_Scale = Vector3.One;
    private AudioElement? m_FlameAudio;
    private VibrateEntity? m_VibrateEntity;

    public bool IsHeld() => m_Drag;

    public override void Init()
    {
        base.Init();
        foreach (var line in m_Lines)
            line.OnStart();
        m_Scale = Node.WorldScale;
        m_FlameAudio = SoundManager
            .Instance.OrNull()
            ?.CreateAudioLoop(
                MountainSounds.Floor2.DragonFire,
                Node,
                inGame: true,
                new AudioPitch(FlamePitch),
                new Volume(FlameVolume)
            );
        m_FlameAudio?.CreateLooped();
        StartObject();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        StartObject();
        SpeedUp();
    }

    public override void OnStep()
    {
        base.OnStep();
        var width = m_Scale.X == 0 ? 1 : Node.WorldScale.X / m_Scale.X;
        foreach (var line in m_Lines)
            line.SetScale(width);
    }

    /// <summary>Every rope goes back to its authored pose, and the head to its clips.</summary>
    public void StartObject()
    {
        RunChilds<VerletSystem>(system =>
        {
            if (m_InGui)
                system.LoadDefaultGameState();
            else
                system.LoadDefaultState();
        });
        SetDrag(false);
        RefreshControllers();
    }

    public void RefreshControllers()
    {
        m_DragController.SetPositionTracking(m_Drag);
        m_AnimationController.SetPositionTracking(!m_Drag);
    }

    /// <summary>The head catches up with its clips quickly, as after a load.</summary>
    public void SpeedUp() => m_AnimationController.SetProcessSpeed(HurriedSpeed);

    public void SetDrag(bool d)
    {
        m_Drag = d;
        RefreshControllers();

        if (d)
            m_VibrateEntity ??= Node.Add<VibrateEntity>();
        else if (m_VibrateEntity.Exists())
        {
            m_VibrateEntity.DestroyNow();
            m_VibrateEntity = null;
        }

        m_FlameAudio?.Pause(!d);
        foreach (var fire in m_Fire)
            Misc.EnableEmission(fire, d);

        Run<BehaviourDecisionBase>(static decisions => SetBusy(decisions, false));
        if (d)
        {
            Run<CharacterEmotions>(static face => face.Play(ExpressionType.Warcry, loop: true, silent: true, time: 1));
            // Busy while the head is held, so that the war cry is not cut short by a meal or a face.
            Run<BehaviourDecisionBase>(static decisions => SetBusy(decisions, true));
            RunOnGroundIdle(static idle => idle.StartDragging());
        }
        else
        {
            Run<CharacterEmotions>(static face => face.Play(ExpressionType.Default, loop: true, silent: true, time: 1));
            RunOnGroundIdle(static idle => idle.StopDragging());
        }
    }

    public void Dragging() => RunOnGroundIdle(static idle => idle.Dragging());

    public void HeadAnimationEnable(bool e)
    {
        m_Ears?.Enable(e);
        m_Hairs?.Enabled = e;
    }

    public void AlternateBodyAnimationEnable(bool e)
    {
        m_AltAnimation?.Enabled = e;
        m_AltRotator?.Enable(e);
    }

    public void HeadDragingEnable(bool e)
    {
        if (!e)
            SetDrag(false);
        m_DragBody?.EnableBy(e, Hash.ToString());
    }

    private static void SetBusy(BehaviourDecisionBase decisions, bool on)
    {
        decisions.Get<DrinkDecisionType>()?.SetOn(on);
        decisions.Get<EatDecisionType>()?.SetOn(on);
        decisions.Get<EmoteDecisionType>()?.SetOn(on);
    }

    private void RunOnGroundIdle(Action<DragonGroundIdleStandingPlacementModel> action) =>
        Run<BehaviourModelBase>(behaviour =>
        {
            if (behaviour.GetCurModel() is DragonGroundIdleStandingPlacementModel idle)
                action(idle);
        });
}
