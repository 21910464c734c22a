using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Knows where each floor lies and which one is shown, and keeps the view and things within it.</summary>
public sealed class CameraFloorer : AdvancedMonoBehaviour_Old
{
    [Authored]
    private List<Rect> m_FloorRects = [];

    /// <summary>How far the view may pass a floor's side while a finger drags it.</summary>
    [Authored]
    private float m_SoftOffset;

    /// <summary>How far it may pass at any other time.</summary>
    [Authored]
    private float m_HardOffset;

    [Authored]
    private int m_CurrentFloor;

    public int GetCurrentFloor() => m_CurrentFloor;

    public void SwitchToFloor(int floor)
    {
        m_CurrentFloor = Maths.Clamp(floor, 0, m_FloorRects.Count - 1);
        RefreshFloorSituation();
    }

    public void RefreshFloorSituation()
    {
        var elements = GuiElementsManager.Instance.OrNull();
        elements?.SetElementStatus("SelectGame", "Floorer", false);
        elements?.SetElementStatus("StickerGame", "Floorer", false);
    }

    public Rect GetCurrentFloorRect() => m_FloorRects[m_CurrentFloor];

    public Rect GetFloorRect(int floor) => m_FloorRects[floor];

    public void SetFloorRect(int floor, Rect rect) => m_FloorRects[floor] = rect;

    public bool CanMoveToFloor(int floor) => floor >= 0 && floor < m_FloorRects.Count;

    public float LimitedXByFloor(int floor, float x, float borderMin, float borderMax)
    {
        var rect = m_FloorRects[floor];
        return Maths.Clamp(x, rect.XMin + borderMin, rect.XMax - borderMax);
    }

    public float LimitedYByFloor(int floor, float x, float y, float borderMin, float borderMax)
    {
        var rect = m_FloorRects[floor];
        var (low, high) = (rect.YMin, rect.YMax);
        using var bands = Scratch<CameraFloorerEntity>.Rent();
        GetAllInChildren(bands.List, includeInactive: true);
        foreach (var band in bands.List)
            if (band.GetFloor() == floor)
                (low, high) = (band.GetMin(x), band.GetMax(x));
        return Maths.Clamp(y, low + borderMin, high - borderMax);
    }

    /// <summary>Goes by the unzoomed view. On a floor narrower than that, the right side wins.</summary>
    public Vector3 LimitPositionForCamera(Vector3 pos, bool soft) =>
        pos.WithX(LimitedViewX(m_CurrentFloor, pos.X, soft));

    /// <summary>The view's x nearest to <paramref name="x" /> that it may take on a floor.</summary>
    public float LimitedViewX(int floor, float x, bool soft)
    {
        var rect = m_FloorRects[floor];
        var inset = HalfWidth(CameraControll.Instance.GetInitialOrthoSize()) - (soft ? m_SoftOffset : m_HardOffset);
        return MathF.Min(MathF.Max(x, rect.XMin + inset), rect.XMax - inset);
    }

    /// <summary>The view's y when it rests on a floor.</summary>
    public float RestingViewY(int floor) => m_FloorRects[floor].Y + CameraControll.Instance.GetInitialOrthoSize();

    public bool IsOutOfScreen(Vector3 pos)
    {
        var floor = GetCurrentFloorRect();
        var halfWidth = HalfWidth(CameraControll.Instance.GetOrthoSize());
        return pos.X - halfWidth < floor.XMin || pos.X + halfWidth > floor.XMax;
    }

    /// <summary>The floor whose middle is nearest in height; the lower of two equally near.</summary>
    public int GetFloorByPosition(Vector3 position)
    {
        var nearest = 0;
        for (var floor = 1; floor < m_FloorRects.Count; floor++)
            if (DistanceTo(floor) < DistanceTo(nearest))
                nearest = floor;
        return nearest;

        float DistanceTo(int floor) => MathF.Abs(m_FloorRects[floor].Center.Y - position.Y);
    }

    private static float HalfWidth(float halfHeight) => CameraControll.Instance.GetAspectRation() * halfHeight;
}
