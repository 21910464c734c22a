namespace Lumo.Presentation;

/// <summary>One setting of a sound, given with its request or changed while it plays.</summary>
public abstract class AudioParameter(float value)
{
    public float Value = value;

    internal abstract void Apply(AudioController sound);

    internal virtual void ApplyAtCreation(AudioController sound) => Apply(sound);
}

public sealed class AudioPitch(float pitch) : AudioParameter(pitch)
{
    internal override void Apply(AudioController sound) => sound.SetPitch(Value);
}

public sealed class AudioPan(float pan) : AudioParameter(pan)
{
    internal override void Apply(AudioController sound) => sound.SetPan(Value);
}

/// <summary>A new sound starts at this volume; a playing one glides to it.</summary>
public sealed class Volume(float volume) : AudioParameter(volume)
{
    internal override void Apply(AudioController sound) => sound.SetMaxVolume(Value);

    internal override void ApplyAtCreation(AudioController sound) => sound.SetInitMaxVolume(Value);
}

/// <summary>Starts a sound anywhere in its clip and, when true, jumps again at every pause and resume.</summary>
public sealed class RandomTime(bool random) : AudioParameter(random ? 1 : 0)
{
    internal override void Apply(AudioController sound) { }

    internal override void ApplyAtCreation(AudioController sound) => sound.RandomTime();
}

/// <summary>Seconds of the fade at a pause, a resume or a stop.</summary>
public sealed class PauseStopTime(float seconds) : AudioParameter(seconds)
{
    internal override void Apply(AudioController sound) => sound.SetStopPauseInterpolationTime(Value);
}

/// <summary>Seconds of a full volume glide.</summary>
public sealed class VolumeTime(float seconds) : AudioParameter(seconds)
{
    internal override void Apply(AudioController sound) => sound.SetMaxVolumeInterpolationTime(Value);
}

public sealed class AudioDistanceMethod(AudioControllerDistanceMethod? method) : AudioParameter(0)
{
    public AudioControllerDistanceMethod? m_Method = method;

    internal override void Apply(AudioController sound) => sound.SetDistanceMethod(m_Method);
}

public sealed class AudioDistancePrm(AudioControllerDistanceParams? prm) : AudioParameter(0)
{
    public AudioControllerDistanceParams? m_Prm = prm;

    internal override void Apply(AudioController sound) => sound.SetDistancePrm(m_Prm);
}
