using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>How a ride-on sounds and moves in flight: a loop that starts with the first flight, and two clips.</summary>
public static class RideOnLook
{
    public const float ClipFade = 0.3f;

    /// <summary>The loop is made on the first flight and kept; it is then only paused and resumed.</summary>
    public static void Sound(ref AudioElement? loop, SoundType sound, Node at, bool fly)
    {
        if (fly && loop is null)
            loop = SoundManager.Instance.CreateAudioLoop(sound, at, true);
        loop?.Pause(!fly);
    }

    public static void Clip(ClipPlayer player, string idle, string flying, bool fly) =>
        player.CrossFade(fly ? flying : idle, ClipFade);
}
