/*
 * Starts a batch of runners at a touch and ignores further touches while m_Runners still holds
 * any. StartTrackRunners asks the sources to start them; each runner calls Register from its Init
 * and Unregister at its end. The set therefore decides the mood: a first runner resumes the loop
 * sound, and the last one to leave pauses it and brings back the idle particles.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Sends little figures along their tracks at a touch.</summary>
public sealed class TrackRunners : InteractableObject
{
    private const float LoopFadeTime = 0.8f;
    private const int SoundDraws = 100000;

    private readonly HashSet<TrackRunner> m_Runners = [];

    /// <summary>Only the first is used.</summary>
    [Authored]
    private Node[] m_Prefabs = [];

    /// <summary>How many follow the first runner.</summary>
    [Authored]
    private int m_Count;

    /// <summary>Seconds between two runners on one track.</summary>
    [Authored]
    private float m_Intervals;

    [Authored]
    private ParticleEmitter[] m_IdleParticles = [];

    [Authored]
    private SoundType m_AudioType;

    [Authored]
    private SoundType[] m_AudioApearance = [];
    private AudioElement? m_Audio;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            m_AudioType,
            Node,
            inGame: true,
            new PauseStopTime(LoopFadeTime)
        );
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        StartTrackRunners();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        Run<TrackCarierObjectRunnerSource>(source => source.PostLoad());
    }

    public void StartTrackRunners()
    {
        if (m_Runners.Count > 0)
            return;
        // A carried node is already in the scene, so there is no template to pass.
        Run<TrackCarierObjectRunnerSource>(source => source.StartRunner(null, 0, this, DrawSound()));
        EmitIdleParticles(false);
        var tracks = GetAll<TrackRunnersSource>();
        if (tracks.Count == 0)
            return;
        // The bound is inclusive, so m_Count + 1 runners start, dealt out over the tracks in turn.
        // With m_Count 4 and 3 tracks, runners 0 to 2 get no extra delay, while 3 and 4 follow on
        // tracks 0 and 1 after m_Intervals.
        for (var i = 0; i <= m_Count; i++)
        {
            var (round, track) = Math.DivRem(i, tracks.Count);
            tracks[track].StartRunner(m_Prefabs[0], round * m_Intervals, this, DrawSound());
        }
    }

    public void Register(TrackRunner runner)
    {
        m_Runners.Add(runner);
        m_Audio?.Pause(false);
    }

    public void Unregister(TrackRunner runner)
    {
        // A runner already taken out by UnregisterAll still calls this when it reaches its end.
        // Remove then returns false, so it cannot end a later batch.
        if (!m_Runners.Remove(runner) || m_Runners.Count > 0)
            return;
        m_Audio?.Pause(true);
        EmitIdleParticles(true);
    }

    /// <summary>Falls idle, though the runners keep moving.</summary>
    public void UnregisterAll() => m_Runners.ToList().ForEach(Unregister);

    /// <summary>
    /// The remainder turns the draw into an index that fits the list; an empty list gives the
    /// default SoundType.
    /// </summary>
    private SoundType DrawSound() =>
        m_AudioApearance.Length > 0 ? m_AudioApearance[Rng.Range(0, SoundDraws) % m_AudioApearance.Length] : default;

    private void EmitIdleParticles(bool on)
    {
        foreach (var emitter in m_IdleParticles)
            Misc.EnableEmission(emitter, on);
    }
}
