using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A pneumatic drill that hammers while touched or ridden, and throws up grit at each blow on the ground.</summary>
public class GroundDrill : InteractableObject
{
    private const string ProcessClip = "GroundDrill_Process";
    private const string IdleClip = "GroundDrill_Idle";
    private const int GritPerBlow = 10;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    /// <summary>At the tip of the bit.</summary>
    [Authored]
    protected ParticleEmitter m_Particles = null!;

    /// <summary>The seat of whoever rides it.</summary>
    [Authored]
    protected SnapperHolder m_DrillCSH = null!;

    protected AudioElement? m_DrillEngine;
    protected AudioElement? m_DrillSmashLoop;

    public AudioElement? GetDrillAudio() => m_DrillEngine;

    public AudioElement? GetDrillSmashLoopAudio() => m_DrillSmashLoop;

    public override void Init()
    {
        base.Init();
        m_DrillEngine = SoundManager.Instance.CreateAudioLoop(MountainSounds.Floor1.AsphaltDrill, Node, true);
        m_DrillSmashLoop = SoundManager.Instance.CreateAudioLoop(
            MountainSounds.Floor1.AsphaltDrillSmashLoop,
            Node,
            true
        );
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Animation.Play(ProcessClip);
        m_DrillEngine?.Pause(false);
        m_DrillSmashLoop?.Pause(true);
    }

    public override void ActionUp(Vector3 position)
    {
        m_Animation.Play(IdleClip);
        if (m_DrillCSH.GetAnySnappedSnapper() is null)
            StopAllAudio();
        else
            m_DrillSmashLoop?.Pause(false);
        base.ActionUp(position);
    }

    /// <summary>A blow of the bit: on the ground it throws up grit with a crack.</summary>
    public override void AnimationKeyFrame(string key)
    {
        base.AnimationKeyFrame(key);
        if (Colliders.At(m_Particles.Node.Position.XY(), Ground.Solid) is null)
            return;
        m_Particles.Emit(GritPerBlow);
        SoundManager.Instance.CreateAudio(MountainSounds.Floor1.AsphaltDrillSmash, 0, false, Node, true);
    }

    public void StopAllAudio()
    {
        m_DrillEngine?.Pause(true);
        m_DrillSmashLoop?.Pause(true);
    }

    /// <summary>Both loops at once, for a rider who has just got on.</summary>
    public void StartAllAudio()
    {
        m_DrillEngine?.Pause(false);
        m_DrillSmashLoop?.Pause(false);
    }
}
