using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

public enum CameraPointMoverType
{
    ToPoint,
    NoMove,
    ToGame,
}

/// <summary>Flies the view to a point of interest, holds it there, and flies it back to the floor.</summary>
public class CameraPointMover : CameraMoverBase
{
    private const float ShortestDelay = 0.01f;
    private const float ArrivalDistance = 0.005f;
    private const float CreepDistance = 0.01f;
    private const float CreepSpeed = 0.05f;
    private const float BrakingDistance = 2;
    private const float SpeedPerUnit = 5;

    private float m_Delay = ShortestDelay;
    private Vector3 m_Position;
    private CameraPointMoverType m_Moving;
    private float m_SetBackToGameXOffset;
    private bool m_BackMovement;

    private string FrameKey => field ??= "point_mover" + HashText;

    public override void OnCreate()
    {
        FrameManager.Instance.Register(FrameKey);
        ShowButtons(false);
    }

    public override void OnDestroy()
    {
        FrameManager.Instance.OrNull()?.Unregister(FrameKey);
        ShowButtons(true);
    }

    public void SetTargetPosition(Vector2 position) => m_Position = position.WithZ(0);

    /// <summary>There is always some delay, since its end is what plays the starting sound.</summary>
    public void SetDelay(float delay) => m_Delay = delay <= 0 ? ShortestDelay : delay;

    public void SetBackToGameXOffset(float offset) => m_SetBackToGameXOffset = offset;

    public void MoveToGame()
    {
        m_Moving = CameraPointMoverType.ToGame;
        m_Position = new Vector3(m_Position.X + m_SetBackToGameXOffset, FloorHeight, GetLocalPosition().Z);
        FrameManager.Instance.Register(FrameKey);
        ShowButtons(true);
    }

    public override void OnStep()
    {
        if (m_Delay > 0)
        {
            m_Delay -= Time.Delta;
            if (m_Delay <= 0)
                StartMoveAudio(m_BackMovement);
            return;
        }
        if (m_Moving == CameraPointMoverType.NoMove)
            return;

        // Measured where the flight moves the view: the tray lowers the view's parent, and a distance taken
        // in the world would then never close, holding the view and the fast frame rate for good.
        var distance = Vector2.Distance(GetLocalPosition().XY(), m_Position.XY());
        var speed = distance < CreepDistance ? CreepSpeed : SpeedPerUnit * MathF.Min(distance, BrakingDistance);
        DisplaceCamera(m_Position, speed * Time.Delta);
        CheckD(distance, m_BackMovement);
        if (distance < ArrivalDistance)
            Arrive();
    }

    protected virtual void StartMoveAudio(bool back) { }

    protected virtual void EndMoveAudio(bool back) { }

    /// <summary>Told the remaining distance in every frame of a flight.</summary>
    protected virtual void CheckD(float distance, bool back) { }

    private static void ShowButtons(bool visible) =>
        StateManager.Instance.OrNull()?.GetState()?.SetGuiElementsVisible(visible, "PointMover");

    private void Arrive()
    {
        EndMoveAudio(m_BackMovement);
        if (m_Moving == CameraPointMoverType.ToGame)
        {
            Node.Add<CameraUserMover>();
            Destroy();
        }
        else
        {
            m_Moving = CameraPointMoverType.NoMove;
            FrameManager.Instance.Unregister(FrameKey);
        }
        m_BackMovement = true;
    }
}
