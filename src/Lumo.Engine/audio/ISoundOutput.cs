namespace Lumo.Engine.Audio;

/// <summary>Overwrites a buffer with the next left-right sample pairs at <see cref="Mixer.SampleRate"/>.</summary>
public delegate void SoundFeed(Span<float> stereo);

/// <summary>The host's loudspeakers.</summary>
public interface ISoundOutput
{
    /// <summary>From now on the device calls <paramref name="feed"/>, on any thread, whenever it needs more.</summary>
    void Start(SoundFeed feed);
}
