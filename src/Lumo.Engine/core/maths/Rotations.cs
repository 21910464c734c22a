namespace Lumo.Engine;

/// <summary>Quaternions from and to degrees. Euler angles turn about z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    /// <summary>An angle this close below zero reads as itself and not as nearly 360.</summary>
    private const double NearlyZero = 0.0001 * 180 / Math.PI;

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z)
    {
        // In half-turns, so that a flip by 180 is exact.
        var (sx, cx) = double.SinCosPi(x / 360.0);
        var (sy, cy) = double.SinCosPi(y / 360.0);
        var (sz, cz) = double.SinCosPi(z / 360.0);
        return new Quaternion(
            (float)(cy * sx * cz + sy * cx * sz),
            (float)(sy * cx * cz - cy * sx * sz),
            (float)(cy * cx * sz - sy * sx * cz),
            (float)(cy * cx * cz + sy * sx * sz)
        );
    }

    /// <summary>Each angle from 0 up to 360, with x within a quarter turn of 0.</summary>
    public static Vector3 ToEuler(Quaternion turn)
    {
        turn = Normalized(turn);
        double x = turn.X,
            y = turn.Y,
            z = turn.Z,
            w = turn.W;
        var sinX = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);

        // Looking straight up or down, y and z turn about the same axis; all of it is given to y.
        if (Math.Abs(sinX) > 0.9999999)
            return new Vector3(Wrap(Math.CopySign(Math.PI / 2, sinX)), Wrap(2 * Math.Atan2(y, w)), 0);

        return new Vector3(
            Wrap(Math.Asin(sinX)),
            Wrap(Math.Atan2(2 * (x * z + w * y), w * w - x * x - y * y + z * z)),
            Wrap(Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z))
        );
    }

    /// <summary>The all-zero quaternion counts as no turn.</summary>
    public static Quaternion Normalized(Quaternion turn) =>
        turn.LengthSquared() switch
        {
            < 1e-12f => Quaternion.Identity,
            > 0.999999f and < 1.000001f => turn,
            _ => Quaternion.Normalize(turn),
        };

    public static Quaternion AboutAxis(Vector3 axis, float degrees) =>
        Normalized(Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.ToRadians));

    /// <summary>The turn that points z along <paramref name="forward" />, with y as near <paramref name="up" /> as can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        forward = forward.Normalized();
        var right = Vector3.Cross(up, forward).Normalized();
        if (right == Vector3.Zero)
            return FromTo(Vector3.UnitZ, forward);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }

    /// <summary>The shortest turn from one direction to another; opposite ones turn about z where they can.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cos = Vector3.Dot(from, to);
        if (cos > -0.999999f)
            return Normalized(new Quaternion(Vector3.Cross(from, to), 1 + cos));
        var axis = (Vector3.UnitZ - from * from.Z).Normalized();
        return new Quaternion(axis == Vector3.Zero ? Vector3.UnitY : axis, 0);
    }

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Lerp(Normalized(a), Normalized(b), Maths.Clamp01(t));

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Slerp(Normalized(a), Normalized(b), Maths.Clamp01(t));

    /// <summary>The degrees between two turns.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = Quaternion.Conjugate(Normalized(a)) * Normalized(b);
        return 2
            * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W))
            * Maths.ToDegrees;
    }

    public static Quaternion MoveTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);

    private static float Wrap(double radians)
    {
        var degrees = radians * 180 / Math.PI;
        if (degrees < -NearlyZero)
            degrees += 360;
        else if (degrees > 360 - NearlyZero)
            degrees -= 360;

        // Adding zero turns a negative zero into a plain one.
        return (float)degrees + 0f;
    }
}
