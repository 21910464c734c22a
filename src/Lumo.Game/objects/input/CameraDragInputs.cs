using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Shows the camera's movers one drag, at the middle of all its fingers; it restarts when they change.</summary>
public sealed class CameraDragInputs : CameraDragInputsBase
{
    private bool IsDragging => m_CameraDragPositions.Count > 0;

    /// <summary>Calls every mover of the scene's camera, when there is one.</summary>
    public static void TellMovers(Action<CameraMoverBase> action) => CameraControll.Instance.OrNull()?.Run(action);

    public override void ButtonDown(int finger, Vector3 position)
    {
        if (!CameraControll.Instance.Exists() || m_CameraDragPositions.ContainsKey(finger))
            return;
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
            TellMovers(mover => mover.ProcessCameraInputsHold(GetAveragePosition().XY(), 0));
    }

    private static void EndDrag() => TellMovers(mover => mover.ProcessCameraInputsUp());

    private void BeginDrag() => TellMovers(mover => mover.ProcessCameraInputsDown(GetAveragePosition().XY()));
}
