using System.Runtime.InteropServices;

namespace Lumo.Engine.Audio;

/// <summary>Loudspeakers for a run that has none: keeps what the mixer puts out, in step with the game's clock.</summary>
public sealed class SoundRecorder : EngineSystem, ISoundOutput
{
    private readonly Mixer m_Mixer = Mixer.Current;
    private readonly List<float> m_Stereo = [];
    private SoundFeed m_Feed = null!;
    private double m_FramesOwed;

    public SoundRecorder() => m_Mixer.Connect(this);

    /// <summary>The left-right sample pairs that were heard while <paramref name="play"/> ran its frames.</summary>
    public static float[] Listen(Action play)
    {
        var recorder = Runtime.Current.System<SoundRecorder>();
        recorder.m_Stereo.Clear();
        play();
        return [.. recorder.m_Stereo];
    }

    public override void Run(Phase phase)
    {
        if (phase != Phase.EndOfFrame)
            return;
        m_FramesOwed += (double)Time.Delta * Mixer.SampleRate;
        int frames = (int)Math.Round(m_FramesOwed);
        m_FramesOwed -= frames;

        m_Mixer.WaitForSynthesis();
        CollectionsMarshal.SetCount(m_Stereo, m_Stereo.Count + 2 * frames);
        m_Feed(CollectionsMarshal.AsSpan(m_Stereo)[^(2 * frames)..]);
    }

    void ISoundOutput.Start(SoundFeed feed) => m_Feed = feed;
}
