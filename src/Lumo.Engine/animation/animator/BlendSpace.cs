namespace Lumo.Engine.Animation;

/// <summary>Clips placed on the plane of two parameters. On a clip's own point it alone shows.</summary>
internal sealed class BlendSpace(int xParameter, int yParameter, Vector2[] points)
{
    /// <summary>Fills in a share for each point. They add up to 1.</summary>
    public void Weigh(float[] values, float[] shares)
    {
        var at = new Vector2(values[xParameter], values[yParameter]);
        float total = 0;
        for (var i = 0; i < points.Length; i++)
        {
            // A point loses its say as the position moves from it towards any other.
            float share = 1;
            for (var other = 0; other < points.Length; other++)
            {
                var way = points[other] - points[i];
                if (other != i)
                    share = Math.Min(share, 1 - Vector2.Dot(at - points[i], way) / way.LengthSquared());
            }
            total += shares[i] = Math.Max(share, 0);
        }
        for (var i = 0; i < points.Length; i++)
            shares[i] /= total;
    }
}
