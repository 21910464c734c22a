/*
 * Holds the state of a finger drag for derived movers and compares the camera's position between
 * late steps. One of the two move hooks runs on every late step, not just when motion begins or
 * ends, so overrides must bear repeated calls.
 */
using Lumo.Engine;

namespace Lumo.Application;

/// <summary>A mover that follows a finger and remembers how hard it was swept.</summary>
public class CameraUserMoverBase : CameraMoverBase
{
    private const int PowerSamples = 29;

    [Authored]
    protected float m_MoveSpeed = 40;
    protected bool m_InputDown;
    protected Vector3 m_Diference;
    protected float m_DragPower;
    protected readonly List<float> m_DragPowerList = new(PowerSamples + 1);
    protected Vector2 m_CameraStartPosition;
    private Vector3 m_PrevCameraPosition;

    public override void OnLateStep()
    {
        var position = GetLocalPosition();
        if (position.IsNear(m_PrevCameraPosition))
            MoveStoped();
        else
            MoveMade();
        m_PrevCameraPosition = position;
    }

    public override void PostSave() { }

    public virtual void MoveMade() { }

    public virtual void MoveStoped() { }

    public void AddDragPower(float value)
    {
        // The newest sample goes in front, so once there are 30 the one at index 29 is the oldest
        // and is dropped.
        m_DragPowerList.Insert(0, value);
        if (m_DragPowerList.Count > PowerSamples)
            m_DragPowerList.RemoveAt(PowerSamples);
    }

    /// <summary>
    /// Average throws on an empty list, which is what StopCameraInertion leaves behind.
    /// </summary>
    public float GetAvarageDragPower() => m_DragPowerList.Count == 0 ? 0 : m_DragPowerList.Average();
}
