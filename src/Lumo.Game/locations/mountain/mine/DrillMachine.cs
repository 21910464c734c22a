using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A drilling machine on a short track, with a seat for a driver. Pushed to the far end and held there it bores into
/// the rock with a roar and a spray of grit, and the secret room behind opens once it has drilled long enough.
/// </summary>
public class DrillMachine : SnapperHolderAnimation
{
    private const string DrillClip = "DrillMachine_Drill";
    private const string IdleClip = "DrillMachine_Idle";
    private const float FadeSeconds = 1;
    private const float EngineVolume = 0.7f;

    /// <summary>Past this share of the track the bit reaches the rock.</summary>
    private const float DrillingFrom = 0.8f;

    [Authored]
    protected DiamondsSecretRoom m_SecretRoom = null!;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    protected WheelBarrowBehaviourModel m_Behaviour = null!;

    [Authored]
    protected List<ParticleEmitter> m_Particles = [];

    protected bool m_Drilling;
    protected AudioElement? m_EngineAudio;
    protected AudioElement? m_EngineIntenseAudio;
    protected AudioElement? m_DrillRockAudio;

    public bool IsDrilling() => m_Drilling;

    public override void Init()
    {
        base.Init();
        var sounds = SoundManager.Instance;
        m_EngineAudio = sounds.CreateAudioLoop(MountainSounds.Floor1.DrillEngine, Node, true, new Volume(EngineVolume));
        m_DrillRockAudio = sounds.CreateAudioLoop(MountainSounds.Floor1.DrillRocks, Node, true);
        m_EngineIntenseAudio = sounds.CreateAudioLoop(MountainSounds.Floor1.DrillEngineIntense, Node, true);
    }

    // A driver keeps the engine running, also one who sat down before the last load.
    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_Animation.CrossFade(DrillClip, FadeSeconds);
        m_EngineAudio?.Pause(false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Animation.CrossFade(IdleClip, FadeSeconds);
        if (!m_Pressed)
            m_EngineAudio?.Pause(true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Animation.CrossFade(DrillClip, FadeSeconds);
        m_EngineAudio?.Pause(false);
        RefreshDrill();
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        RefreshDrill();
        if (m_Drilling)
            m_SecretRoom.Drill();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (IsSeated())
            m_Animation.CrossFade(DrillClip, FadeSeconds);
        else
        {
            m_Animation.CrossFade(IdleClip, FadeSeconds);
            m_EngineAudio?.Pause(true);
        }
        RefreshDrill();
    }

    public void RefreshDrill()
    {
        if (!m_Pressed || m_SecretRoom.IsOn())
            SetDrill(false);
        else
            SetDrill(m_Behaviour.GetCurAnimationPosition() > DrillingFrom);
    }

    public void SetDrill(bool on)
    {
        if (on == m_Drilling)
            return;
        m_DrillRockAudio?.Pause(!on);
        m_EngineIntenseAudio?.Pause(!on);
        // Back to the plain engine, which runs only while someone pushes or drives.
        if (on || m_Pressed || IsSeated())
            m_EngineAudio?.Pause(on);
        m_Drilling = on;
        foreach (var particles in m_Particles)
            Misc.EnableEmission(particles, on);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Drilling = false;
    }

    private bool IsSeated() => GetAnySnappedSnapper() is not null;
}
