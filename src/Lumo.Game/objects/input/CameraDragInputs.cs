/*
 * Merges the fingers on the view into a single drag and reports its start, hold and end to the
 * camera's movers. Process sends the current middle once per step, after the touches have been
 * read. Without a camera no finger is taken in.
 */
using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Shows the camera's movers one drag, at the middle of all its fingers; it restarts when they change.</summary>
public class CameraDragInputs : CameraDragInputsBase
{
    protected bool IsDragging => m_CameraDragPositions.Count > 0;

    protected virtual CameraControllBase? Camera => CameraControll.Instance.OrNull();

    /// <summary>Calls every mover of the scene's camera, when there is one.</summary>
    public static void TellMovers(Action<CameraMoverBase> action) => CameraControll.Instance.OrNull()?.Run(action);

    public override void ButtonDown(int finger, Vector3 position)
    {
        // One press can arrive twice, from the base MouseDown and again when nothing takes the
        // finger; the second is ignored.
        if (Camera == null || m_CameraDragPositions.ContainsKey(finger))
            return;
        // A second finger at x = 4 beside one at 0 moves the middle to 2, so the old drag ends
        // first.
        if (IsDragging)
            EndDrag();
        m_CameraDragPositions[finger] = position;
        BeginDrag();
    }

    public override void ButtonUp(int finger)
    {
        EndDrag();
        m_CameraDragPositions.Remove(finger);
        if (IsDragging)
            BeginDrag();
    }

    public override void AllUp()
    {
        if (IsDragging)
            EndDrag();
        m_CameraDragPositions.Clear();
    }

    public override void Process()
    {
        if (IsDragging)
            Camera?.Run<CameraMoverBase>(mover => mover.ProcessCameraInputsHold(GetAveragePosition().XY(), 0));
    }

    private void EndDrag() => Camera?.Run<CameraMoverBase>(mover => mover.ProcessCameraInputsUp());

    protected virtual void BeginDrag() =>
        Camera?.Run<CameraMoverBase>(mover => mover.ProcessCameraInputsDown(GetAveragePosition().XY()));
}
