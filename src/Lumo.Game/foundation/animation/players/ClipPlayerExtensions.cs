using Lumo.Engine.Animation;

namespace Lumo.Foundation;

internal static class ClipPlayerExtensions
{
    /// <summary>The default clip, playing at no speed, so that it shows whatever time it is given.</summary>
    public static ClipState HoldDefaultClip(this ClipPlayer player)
    {
        var state = player.DefaultState ?? throw new InvalidOperationException($"{player} has no clip.");
        state.Speed = 0;
        player.Play();
        return state;
    }

    /// <summary>Samples first: a time set after this frame's animation would otherwise never be shown.</summary>
    public static void Freeze(this ClipPlayer player)
    {
        player.Sample();
        player.Enabled = false;
    }
}
