namespace Lumo.Engine.Audio;

/// <summary>Keeps every source's time and, when something listens, adds them up for the loudspeakers.</summary>
public sealed class Mixer : EngineSystem
{
    public const int SampleRate = 48000;

    private readonly Runtime m_Run = Runtime.Current;
    private readonly List<SoundSource> m_Sources = [];
    private readonly Dictionary<SoundClip, Task<float[]>> m_Samples = [];
    private readonly Limiter m_Limiter = new();

    /// <summary>Shared with the device's thread, under <see cref="m_Lock"/>.</summary>
    private readonly List<Voice> m_Voices = [];
    private readonly Lock m_Lock = new();
    private bool m_Heard;

    public Mixer()
    {
        if (m_Run.Host.Sound is { } output)
            Connect(output);
    }

    public static Mixer Current => Runtime.Current.System<Mixer>();

    /// <summary>The sources that are switched on and in the middle of a clip.</summary>
    public IEnumerable<SoundSource> Playing => m_Sources.Where(source => source.IsPlaying);

    public override void Run(Phase phase)
    {
        if (phase == Phase.SceneClosed)
            m_Samples.Clear();
        if (phase != Phase.EndOfFrame)
            return;

        // Only now, so that a sound turned down in the frame of its creation is never heard at full volume.
        if (m_Heard)
            UpdateVoices();
        foreach (var source in m_Sources)
            source.Advance(Time.Delta);
    }

    internal void Connect(ISoundOutput output)
    {
        m_Heard = true;
        output.Start(Fill);
    }

    internal void Add(SoundSource source) => m_Sources.Add(source);

    internal void Remove(SoundSource source) => m_Sources.Remove(source);

    internal Voice StartVoice(SoundClip clip, float time, float delay)
    {
        if (!m_Samples.TryGetValue(clip, out var samples))
        {
            m_Samples[clip] = samples = Task.Run(clip.Synthesise);
            samples.Forget();
        }
        var voice = new Voice(samples, time, delay);
        m_Voices.Add(voice);
        return voice;
    }

    internal void Release(Voice voice)
    {
        lock (m_Lock)
            voice.Release();
    }

    internal void WaitForSynthesis() => Task.WaitAll(m_Samples.Values);

    private void UpdateVoices()
    {
        lock (m_Lock)
            foreach (var source in m_Sources)
            {
                source.GiveVoice(this);
                source.Voice?.Follow(source);
            }
    }

    private void Fill(Span<float> stereo)
    {
        stereo.Clear();
        if (m_Run.IsPaused)
            return;
        lock (m_Lock)
        {
            foreach (var voice in m_Voices)
                voice.AddTo(stereo);
            m_Voices.RemoveAll(static voice => voice.IsOver);
        }
        m_Limiter.Apply(stereo);
    }
}
