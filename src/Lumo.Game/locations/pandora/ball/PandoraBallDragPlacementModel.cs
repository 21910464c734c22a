using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The ball follows the finger; the view scrolls only when the finger is right at its edge.</summary>
public class PandoraBallDragPlacementModel : LeviathanInertionDragPlacementModel
{
    // A throw swings far across the view, so the band that scrolls is narrower than for other drags.
    private const float EdgeBand = 0.03f;

    public override void MoveCamera(Vector3 position)
    {
        if (IsInTray)
        {
            base.MoveCamera(position);
            return;
        }
        var onScreen = CameraControll.Instance.WorldToViewportPoint(position).XY();
        CameraDragInputs.TellMovers(mover => mover.ProcessDragToEgdes(onScreen, EdgeBand));
    }
}
