using Lumo.Engine.Audio;

namespace Lumo.Game.Tests;

/// <summary>How loud a sound plays now, in the mixer; loops fade in and out, so "heard" means above a whisper.</summary>
public static class Loudness
{
    public static float Of(string sound) =>
        Mixer
            .Current.Playing.Where(source => source.Clip == SoundClip.Find(sound))
            .Select(source => source.Volume)
            .DefaultIfEmpty(0)
            .Max();

    public static bool IsHeard(string sound) => Of(sound) > 0.01f;
}
