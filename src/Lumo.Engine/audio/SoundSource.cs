namespace Lumo.Engine.Audio;

/// <summary>Plays one clip. Switched off it holds its place, and goes on from there when it is switched on again.</summary>
public sealed class SoundSource : Component
{
    private const float HighestPitch = 8;

    private float m_PlayTime;
    private float m_Delay;

    /// <summary>Changing it stops what was playing.</summary>
    [Authored]
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public bool PlayOnCreate { get; set; }

    /// <summary>From 0 to 1.</summary>
    [Authored]
    public float Volume
    {
        get;
        set => field = Limit(value, 0, 1);
    } = 1;

    /// <summary>The speed of playback: 2 is an octave higher and half as long.</summary>
    [Authored]
    public float Pitch
    {
        get;
        set => field = Limit(value, 0, HighestPitch);
    } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    [Authored]
    public float Pan
    {
        get;
        set => field = Limit(value, -1, 1);
    }

    /// <summary>Seconds into the clip. It follows the game's clock, whether or not anything can be heard.</summary>
    public float PlayTime
    {
        get => m_PlayTime;
        set
        {
            m_PlayTime = Limit(value, 0, Clip?.Length ?? 0);
            Silence();
        }
    }

    /// <summary>True from <see cref="Play"/> until the clip has ended or is stopped.</summary>
    public bool IsPlaying { get; private set; }

    internal Voice? Voice { get; private set; }

    public override void OnCreate()
    {
        if (PlayOnCreate)
            Play();
    }

    public override void OnEnable() => Mixer.Current.Add(this);

    public override void OnDisable()
    {
        Silence();
        Mixer.Current.Remove(this);
    }

    /// <summary>Starts at <see cref="PlayTime"/>, or from the beginning if it was playing already.</summary>
    public void Play(float delay = 0)
    {
        if (IsPlaying)
            Stop();
        Silence();
        m_Delay = MathF.Max(delay, 0);
        IsPlaying = Clip != null;
    }

    public void Stop()
    {
        IsPlaying = false;
        m_PlayTime = 0;
        Silence();
    }

    /// <summary>Gives a playing source a voice, if it has none, that takes up where it stands.</summary>
    internal void GiveVoice(Mixer mixer)
    {
        if (IsPlaying)
            Voice ??= mixer.StartVoice(Clip!, m_PlayTime, m_Delay);
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        float waited = MathF.Min(m_Delay, seconds);
        m_Delay -= waited;
        m_PlayTime += (seconds - waited) * Pitch;
        if (Loop)
            m_PlayTime %= Clip!.Length;
        else if (m_PlayTime >= Clip!.Length)
        {
            // The voice is left to ring out: the loudspeakers run a little behind the game.
            IsPlaying = false;
            m_PlayTime = 0;
        }
    }

    private static float Limit(float value, float least, float most) =>
        float.IsNaN(value) ? 0 : Math.Clamp(value, least, most);

    private void Silence()
    {
        if (Voice != null)
            Mixer.Current.Release(Voice);
        Voice = null;
    }
}
