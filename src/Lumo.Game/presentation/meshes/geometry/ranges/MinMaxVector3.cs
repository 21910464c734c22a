using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>The points on the straight line between two points.</summary>
public struct MinMaxVector3(Vector3 min, Vector3 max)
{
    [Authored]
    public Vector3 min = min;

    [Authored]
    public Vector3 max = max;

    public readonly Vector3 Lerp(float t) => Maths.Lerp(min, max, t);

    public readonly Vector3 Random() => Lerp(Rng.Range(0f, 1f));
}
