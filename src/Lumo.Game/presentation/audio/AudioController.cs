/*
 * Drives one sound's volume from a routine that steps once a frame. AudioElement adds the
 * component, calls SetInGame and then Init, and from then on steers it through Pause, Stop and the
 * setters. The volume is the product of a pause fade, a set volume, a squared distance factor and,
 * in game, the master volume. The routine ends when the sound rests, and ResumeAudio starts it
 * again. A null m_Source after Init means the sound is over: the routine then removes the node,
 * and OnDestroy makes the AudioElement let go of it.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Runs one sound's fades, and removes its object when it has played out or been stopped.</summary>
public sealed partial class AudioController : Component
{
    public const float DefaultPauseTime = 0.5f;
    public const float DefaultDistanceTime = 1.5f;
    public const float DefaultVolumeTime = 0.5f;

    private const float SpareLifetime = 1;
    private const float NotPlayingBelow = 0.0001f;

    private bool m_Muted;
    private float m_LastPlayTime;
    /// <summary>
    /// The routine can start from OnEnable before Init has run; until this is set, a null source
    /// means waiting, not finished.
    /// </summary>
    private bool m_Initialized;
    private AudioElement? m_Parent;
    private SoundSource? m_Source;
    private bool m_InGame;
    /// <summary>
    /// Seconds left before removal, counted down only in steps that are neither muted nor fully
    /// paused, so a resting sound does not run out.
    /// </summary>
    private float m_TimeToPlay;
    private readonly IntervalMover m_PauseStopVolumeMover = new(
        IntervalMover.AudioSteps,
        DefaultPauseTime,
        clamp: true
    );
    /// <summary>
    /// Set by Stop and never cleared, so a later Pause(false) cannot turn the final fade back up.
    /// </summary>
    private bool m_ControllMoverFinish;
    private readonly IntervalMover m_VolumeMover = new(IntervalMover.AudioSteps, DefaultVolumeTime, clamp: false);
    private AudioControllerDistanceParams? m_DistancePrm = new(AudioControllerDistanceParams.DefaultDistance);
    private AudioControllerDistanceMethod? m_DistanceMethod = StandardGameAudioDistanceMethod;
    private readonly IntervalMover m_DistanceMover = new(IntervalMover.AudioSteps, DefaultDistanceTime, clamp: true);

    public override void OnEnable() => ResumeAudio();

    public override void OnDestroy() => m_Parent?.MarkDestroyed();

    public void Init(AudioElement parent)
    {
        m_Parent = parent;
        if (Get<SoundSource>() is { Clip: { } clip } source)
        {
            m_Source = source;
            // A 2.5 second clip gets 3.5 seconds. For a loop the value is so large that
            // subtracting a frame's time leaves it unchanged.
            m_TimeToPlay = source.Loop ? float.MaxValue : clip.Length + SpareLifetime;
        }
        SetInitMaxVolume(1);
        JumpToDistanceVolume();
        PassVolume();
        ResumeAudio();
        // Set last because ResumeAudio already runs a first step: without a clip, that step must
        // wait a frame rather than remove the node while AudioElement is still setting it up.
        m_Initialized = true;
    }

    public SoundSource? GetSource() => m_Source;

    /// <summary>
    /// Only sets the flag. A running routine obeys it on its next step, but that step ends the
    /// routine, so un-muting needs a ResumeAudio call to be heard.
    /// </summary>
    public void SetMuted(bool muted) => m_Muted = muted;

    public void SetInGame(bool inGame) => m_InGame = inGame;

    public void SetPitch(float pitch) => m_Source?.Pitch = pitch;

    public void SetPan(float pan) => m_Source?.Pan = pan;

    public void SetInitMaxVolume(float m)
    {
        m_VolumeMover.SetInitial(m);
        PassVolume();
        ResumeAudio();
    }

    public void SetMaxVolume(float m)
    {
        m_VolumeMover.Set(m);
        PassVolume();
        ResumeAudio();
    }

    public void SetMaxVolumeInterpolationTime(float t)
    {
        m_VolumeMover.SetTime(t);
        ResumeAudio();
    }

    public void SetStopPauseInterpolationTime(float t)
    {
        m_PauseStopVolumeMover.SetTime(t);
        ResumeAudio();
    }

    public void SetDistanceMethod(AudioControllerDistanceMethod? method)
    {
        m_DistanceMethod = method;
        JumpToDistanceVolume();
    }

    public void SetDistancePrm(AudioControllerDistanceParams? prm)
    {
        m_DistancePrm = prm;
        JumpToDistanceVolume();
    }

    /// <summary>
    /// Outside the game, or with no method, distance does not count and the factor is 1.
    /// </summary>
    public float CalcDistanceVolume() =>
        m_InGame && m_DistanceMethod != null ? m_DistanceMethod(Node.Position, m_DistancePrm) : 1;

    public void PassVolume()
    {
        if (m_Source == null)
            return;
        float distance = m_DistanceMover.Get();
        float master = m_InGame ? IngameAudio.Instance.GetVolume() : 1;
        // Squaring makes the sound drop faster with distance: a factor of 0.5 leaves a quarter of
        // the volume.
        m_Source.Volume = m_PauseStopVolumeMover.Get() * m_VolumeMover.Get() * distance * distance * master;
    }

    /// <summary>Restarts the fades, whose first step runs within this call.</summary>
    public void ResumeAudio()
    {
        // Stopping the old routine first keeps two from running at once and moving the fades twice
        // a frame.
        StopAllRoutines();
        if (IsRunning)
            StartRoutine(UpdateMethod());
    }

    public void Stop()
    {
        m_PauseStopVolumeMover.Set(0);
        m_ControllMoverFinish = true;
        ResumeAudio();
    }

    public void Pause(bool p)
    {
        if (!m_ControllMoverFinish)
            m_PauseStopVolumeMover.Set(p ? 0 : 1);
        if (!p)
        {
            m_Source?.Enabled = true;
            // Coming back from full silence, the distance fade starts at zero too, so the sound
            // also swells in at that mover's pace.
            if (m_PauseStopVolumeMover.GetInt() == 0)
                m_DistanceMover.SetInitial(0);
        }
        ResumeAudio();
    }

    /// <summary>
    /// Rests the sound at once, without a fade; Pause(false) later enables the source and restarts
    /// the routine.
    /// </summary>
    public void InitialPause(bool p)
    {
        if (m_ControllMoverFinish)
            return;
        m_PauseStopVolumeMover.SetInitial(p ? 0 : 1);
        PassVolume();
        m_Source?.Enabled = false;
        StopAllRoutines();
    }

    public void RandomTime()
    {
        if (m_Source is { Clip: { } clip })
            m_Source.PlayTime = Rng.Range(0, clip.Length);
    }

    /// <summary>
    /// When the source reports no position, the one noted by the latest step is given instead.
    /// </summary>
    public float GetTime() =>
        m_Source == null ? 0
        : m_Source.PlayTime > NotPlayingBelow ? m_Source.PlayTime
        : m_LastPlayTime;

    public void SetTime(float time)
    {
        if (m_Source == null)
            return;
        m_Source.Stop();
        m_Source.PlayTime = time;
        m_Source.Play();
    }

    private void JumpToDistanceVolume() => m_DistanceMover.SetInitial(CalcDistanceVolume());

    private IEnumerator<Wait> UpdateMethod()
    {
        while (m_Source == null ? !m_Initialized : Step(m_Source))
            yield return Wait.Frame;
        // A paused or muted sound also ends the loop but still has its source, so its node stays.
        if (m_Source == null && m_Initialized)
            GameObjectHelper.SafeDestroyObject(Node);
    }

    /// <summary>False once the sound has ended, or rests paused or muted.</summary>
    private bool Step(SoundSource source)
    {
        m_LastPlayTime = source.PlayTime;
        // Muted, even a stopping sound waits: it fades out once the music is let back on.
        if (m_Muted)
        {
            source.Enabled = false;
            return false;
        }
        m_PauseStopVolumeMover.Move(Time.Delta);
        if (m_PauseStopVolumeMover.GetInt() == 0 && m_PauseStopVolumeMover.GetTarget() == 0)
        {
            source.Enabled = false;
            // Only a stopped sound gives up its source here, which leads to its removal; a paused
            // one keeps it for resuming.
            if (m_ControllMoverFinish)
                m_Source = null;
            return false;
        }

        // Un-muting only restarts the routine, so this is what brings the music back.
        source.Enabled = true;
        // The volume and distance fades stand still while the sound rests and carry on from there
        // once it is resumed.
        m_VolumeMover.Move(Time.Delta);
        if (m_InGame && m_DistanceMethod == null)
            Journal.Info("null" + Node.Name);
        m_DistanceMover.Set(CalcDistanceVolume());
        m_DistanceMover.Move(Time.Delta);
        PassVolume();

        m_TimeToPlay -= Time.Delta;
        if (m_TimeToPlay < 0)
            m_Source = null;
        return m_Source != null;
    }
}
