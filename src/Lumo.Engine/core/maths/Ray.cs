namespace Lumo.Engine;

/// <summary>A half-line; its direction is one unit long.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along it meets a plane, or null if it never does.</summary>
    public float? DistanceToPlane(Vector3 point, Vector3 normal)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }
}
