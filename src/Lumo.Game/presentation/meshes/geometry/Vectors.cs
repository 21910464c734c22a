using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Small sums on vectors and on angles in degrees.</summary>
public static class Vectors
{
    public static void SetLocalPositionX(Node t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalPositionZet(Node t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static Vector3 SetX(Vector3 p, float x) => p with { X = x };

    public static Vector3 SetY(Vector3 p, float y) => p with { Y = y };

    public static Vector3 SetZ(Vector3 p, float z) => p with { Z = z };

    public static Vector3 AbsVector(Vector3 a) => Vector3.Abs(a);

    public static Vector2 MulVector(Vector2 a, Vector2 b) => a * b;

    public static Vector3 MulVector(Vector3 a, Vector3 b) => a * b;

    public static Vector2 DivVector(Vector2 a, Vector2 b) => a / b;

    public static Vector3 DivVector(Vector3 a, Vector3 b) => a / b;

    public static Vector2 LimitVector(Vector2 v, float l) => v.ClampLength(l);

    public static Vector3 LimitVector(Vector3 v, float l) => v.ClampLength(l);

    /// <summary>The same angle within 0 to 360, both included.</summary>
    public static float ValidateAngle(float a) =>
        a switch
        {
            < 0 => a % 360 + 360,
            > 360 => a % 360,
            _ => a,
        };

    /// <summary>The same angle above -180 and up to 180.</summary>
    public static float ValidateAngle180(float a)
    {
        a = ValidateAngle(a);
        return a > 180 ? a - 360 : a;
    }

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float GetAngleDifference(float cur, float target) =>
        (ValidateAngle(target) - ValidateAngle(cur)) switch
        {
            > 180 and var turn => turn - 360,
            < -180 and var turn => turn + 360,
            var turn => turn,
        };

    /// <summary>A compass bearing: 0 is up and 90 is right.</summary>
    public static float Angle(Vector2 v) => MathF.Atan2(v.X, v.Y) * Maths.ToDegrees;

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 v, float rot)
    {
        var (sin, cos) = MathF.SinCos(rot * Maths.ToRadians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static bool IsCW(Vector2[] shape)
    {
        var sum = 0f;
        for (int i = 0, before = shape.Length - 1; i < shape.Length; before = i++)
            sum += Segments.Cross(shape[before], shape[i]);
        return sum < 0;
    }

    public static bool IsCW(Vector3[] shape) => IsCW(Array.ConvertAll(shape, point => point.XY()));

    /// <summary>A random direction, of length 1 or, for a point inside the ball, of a random length up to 1.</summary>
    public static Vector3 RandomNormal(bool insidePoint)
    {
        var direction = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized();
        return insidePoint ? direction * Rng.Range(0f, 1f) : direction;
    }
}
