/*
 * Evaluates a cubic from four control points in Bernstein form, holding t to 0..1 so that results
 * stop at the ends.
 */
namespace Lumo.Presentation;

/// <summary>Points and slopes of a cubic Bezier curve.</summary>
public static class Bezier
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// The slope is per unit of t, not of length: at t = 0 it is 3 * (p1 - p0).
    /// </summary>
    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var u = 1 - t;
        return 3 * u * u * (p1 - p0) + 6 * u * t * (p2 - p1) + 3 * t * t * (p3 - p2);
    }
}
