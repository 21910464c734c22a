using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Map;

/// <summary>Points of the screen that stand for "nowhere" and "farther than any finger".</summary>
public static class TabletInputConstant
{
    public const int UndefinedIndex = -1;

    public static Vector2 Unknown => new(-1000);
    public static Vector2 LimitVector => new(5000);
}

/// <summary>The circle round all fingers, in pixels; the hash tells one set of fingers from another.</summary>
public readonly record struct CameraSphere(Vector2 m_Center, float m_Radius, int m_Hash);

/// <summary>Turns the fingers on the map into one point that pans and one radius that pinches.</summary>
public sealed class MapCameraDragInputs : CameraDragInputs
{
    private const float ZoomPerPixel = 0.0023f;

    private CameraSphere m_CameraSphere;
    private float m_LastRadius;

    protected override CameraControllBase? Camera => MapCameraControll.Instance.OrNull();

    private CameraMoverBase? Mover => Camera?.Get<CameraMoverBase>();

    public override void Process()
    {
        (Mover as MapCameraUserDragMover)?.SetFingesCount(m_CameraDragPositions.Count);
        if (!IsDragging)
            return;
        CalculateSphere();
        var zoomdif = (m_LastRadius - m_CameraSphere.m_Radius) * ZoomPerPixel;
        m_LastRadius = m_CameraSphere.m_Radius;
        Mover?.ProcessCameraInputsHold(m_CameraSphere.m_Center, zoomdif);
    }

    /// <summary>A turn of the wheel: a whole pinch within one frame, or a part of the drag that is under way.</summary>
    public void Wheel(float pixels, Vector2 pointer)
    {
        if (IsDragging)
        {
            m_LastRadius -= pixels;
            return;
        }
        Mover?.ProcessCameraInputsDown(pointer);
        Mover?.ProcessCameraInputsHold(pointer, -pixels * ZoomPerPixel);
        Mover?.ProcessCameraInputsUp();
    }

    public void CalculateSphere()
    {
        var (min, max, hash) = (TabletInputConstant.LimitVector, -TabletInputConstant.LimitVector, 0);
        foreach (var (finger, point) in m_CameraDragPositions)
            (min, max, hash) = (Vector2.Min(min, point.XY()), Vector2.Max(max, point.XY()), hash + finger);
        var center = IsDragging ? (min + max) / 2 : TabletInputConstant.Unknown;
        var radius = 0f;
        foreach (var point in m_CameraDragPositions.Values)
            radius = MathF.Max(radius, Vector2.Distance(center, point.XY()));
        m_CameraSphere = new CameraSphere(center, radius, hash);
    }

    protected override void BeginDrag()
    {
        CalculateSphere();
        m_LastRadius = m_CameraSphere.m_Radius;
        base.BeginDrag();
    }
}
