using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Owns a camera, and lets one mover and one zoomer at a time drive it.</summary>
public class CameraControllBase : InteractableObject
{
    [Authored]
    protected Camera m_Camera = null!;

    [Authored]
    private float m_MoveSpeed;
    private float m_CameraAspectRatio;
    private float m_InitialOrthoSize;

    public override void OnCreate()
    {
        base.OnCreate();
        m_CameraAspectRatio = (float)Screen.Width / Screen.Height;
        m_InitialOrthoSize = m_Camera.Size;
    }

    public Camera GetCamera() => m_Camera;

    public float GetMoveSpeed() => m_MoveSpeed;

    public float GetInitialOrthoSize() => m_InitialOrthoSize;

    public float GetAspectRation() => m_CameraAspectRatio;

    public float GetOrthoSize() => m_Camera.Size;

    /// <summary>1 at rest, less when zoomed out.</summary>
    public float GetOrthoFinalScale() => m_InitialOrthoSize / GetOrthoSize();

    public void Enable() => m_Camera.Enabled = true;

    public void Disable() => m_Camera.Enabled = false;

    public Vector3 ScreenToWorldPoint(Vector3 point) => m_Camera.ScreenToWorld(point);

    public Ray ScreenPointToRay(Vector2 point) => m_Camera.ScreenRay(point);

    public Vector3 WorldToViewportPoint(Vector3 point) => m_Camera.WorldToViewport(point);

    public virtual void SetLocalPosition(Vector3 position) => m_Camera.Node.LocalPosition = position;

    public virtual Vector3 GetLocalPosition() => m_Camera.Node.LocalPosition;

    public T ChangeMover<T>()
        where T : CameraMoverBase, new()
    {
        // A point mover that has just handed over is still here until the end of the frame.
        Run<CameraMoverBase>(mover => mover.DestroyNow());
        return Node.Add<T>();
    }

    public T ChangeZoomer<T>()
        where T : CameraZoomerBase, new()
    {
        Get<CameraZoomerBase>()?.DestroyNow();
        return Node.Add<T>();
    }
}
