namespace Lumo.Engine;

/// <summary>Everyday arithmetic that the standard library lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Unlike the standard one, it accepts bounds in the wrong order: the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <inheritdoc cref="Clamp(float, float, float)" />
    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>1 for zero.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static Color LerpUnclamped(Color a, Color b, float t) => a + (b - a) * t;

    /// <summary>Where the value lies between the two, from 0 to 1; 0 when they are the same.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(a, b, t * t * (3 - 2 * t));
    }

    /// <summary>Wraps into 0 to <paramref name="length" />, from below too.</summary>
    public static float Repeat(float value, float length) =>
        length == 0 ? 0 : Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to the other.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        MoveTowards(from.WithZ(0), to.WithZ(0), maxStep).XY();

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance == 0 || distance <= maxStep ? to : from + (to - from) / distance * maxStep;
    }

    public static float MoveTowardsAngle(float from, float to, float maxStep) =>
        MoveTowards(from, from + DeltaAngle(from, to), maxStep);

    /// <summary>The angle between two directions, from 0 to 180; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * ToDegrees;

    /// <inheritdoc cref="Angle(Vector3, Vector3)" />
    public static float Angle(Vector2 a, Vector2 b) => MathF.Abs(SignedAngle(a, b));

    /// <summary>Anticlockwise is positive.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        MathF.Atan2(from.X * to.Y - from.Y * to.X + 0f, Vector2.Dot(from, to) + 0f) * ToDegrees;
}
