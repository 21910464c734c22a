/*
 * Gives one floor lower and upper limits that vary with x, read off two lines whose points
 * OnCreate copies from marker nodes once, so moving a marker later changes nothing.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Narrows one floor to the band between two lines of markers, each running left to right.</summary>
public sealed class CameraFloorerEntity : AdvancedMonoBehaviour_Old
{
    [Authored]
    private int m_Floor;

    [Authored]
    private Node[] m_TransformsMin = [];

    [Authored]
    private Node[] m_TransformsMax = [];
    private Vector2[] m_Min = [];
    private Vector2[] m_Max = [];

    public override void OnCreate()
    {
        m_Min = [.. m_TransformsMin.Select(marker => marker.Position.XY())];
        m_Max = [.. m_TransformsMax.Select(marker => marker.Position.XY())];
    }

    public int GetFloor() => m_Floor;

    public float GetMin(float x) => Calc(x, m_Min);

    public float GetMax(float x) => Calc(x, m_Max);

    /// <summary>
    /// Runs level beyond either end and straight between neighbours: from (0, 1) to (4, 3), an x of
    /// 1 gives 1.5. The line needs at least one point.
    /// </summary>
    private static float Calc(float x, Vector2[] line)
    {
        if (x <= line[0].X)
            return line[0].Y;
        if (x >= line[^1].X)
            return line[^1].Y;
        for (var i = 1; i < line.Length; i++)
            if (line[i - 1].X <= x && x <= line[i].X)
                return Maths.Lerp(line[i - 1].Y, line[i].Y, Maths.InverseLerp(line[i - 1].X, line[i].X, x));
        return 0;
    }
}
