/*
 * Blends each axis on its own through Hermite0123, from four neighbouring points that the public
 * methods pick out of an array. The curve runs from the second point to the third as mu goes from
 * 0 to 1; the outer two only shape the slopes there.
 */
namespace Lumo.Presentation;

/// <summary>Cubic interpolation between the middle two of four points. Tension and bias 0 give a Catmull-Rom curve.</summary>
public static class Hermite
{
    public static float Hermite0123(float y0, float y1, float y2, float y3, float mu, float tension, float bias)
    {
        var mu2 = mu * mu;
        var mu3 = mu2 * mu;
        var slack = (1 - tension) * 0.5f;
        var lean = slack * bias;
        // Bias shifts weight between the slopes on either side of a point: with tension 0 and bias
        // 1, m0 is just y1 - y0. Tension 1 makes both slopes zero.
        var m0 = (y1 - y0) * (slack + lean) + (y2 - y1) * (slack - lean);
        var m1 = (y2 - y1) * (slack + lean) + (y3 - y2) * (slack - lean);
        return (2 * mu3 - 3 * mu2 + 1) * y1 + (mu3 - 2 * mu2 + mu) * m0 + (mu3 - mu2) * m1 + (3 * mu2 - 2 * mu3) * y2;
    }

    public static Vector3 Hermite2D(Vector2[] o, int offSet, float mu, float tension, float bias) =>
        Blend(
            new(o[offSet], 0),
            new(o[offSet + 1], 0),
            new(o[offSet + 2], 0),
            new(o[offSet + 3], 0),
            mu,
            tension,
            bias
        );

    public static Vector3 Hermite3D(Vector3[] o, int offSet, float mu, float tension, float bias) =>
        Blend(o[offSet], o[offSet + 1], o[offSet + 2], o[offSet + 3], mu, tension, bias);

    /// <summary>
    /// Only the later three indices wrap, so offSet must itself lie in the array: with five points,
    /// offSet 3 reads 3, 4, 0 and 1.
    /// </summary>
    public static Vector3 Hermite3DLoop(Vector3[] o, int offSet, float mu, float tension, float bias)
    {
        var n = o.Length;
        return Blend(o[offSet], o[(offSet + 1) % n], o[(offSet + 2) % n], o[(offSet + 3) % n], mu, tension, bias);
    }

    private static Vector3 Blend(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float mu, float tension, float bias) =>
        new(
            Hermite0123(a.X, b.X, c.X, d.X, mu, tension, bias),
            Hermite0123(a.Y, b.Y, c.Y, d.Y, mu, tension, bias),
            Hermite0123(a.Z, b.Z, c.Z, d.Z, mu, tension, bias)
        );
}
