using Lumo.Engine.Animation;

namespace Lumo.Locations;

internal static class ShipToolClips
{
    /// <summary>Stops a work clip with the tool shown as at its start.</summary>
    public static void BackToStart(ClipPlayer player, string clip)
    {
        player.Rewind(clip);
        player.Sample(clip);
        player.Stop();
    }
}
