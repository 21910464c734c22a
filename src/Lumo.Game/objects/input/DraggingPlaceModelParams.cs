using Lumo.Contact;

namespace Lumo.Objects;

/// <summary>Which finger took hold of a thing, by which body, and how the thing follows it.</summary>
public class DraggingPlaceModelParams(int index, Vector2 offset, bool centrise, float speed, PhysicsBody? body)
    : PlacementModelBaseParams
{
    public int FingerIndex = index;
    public Vector2 Offset = offset;

    /// <summary>Whether the thing slides under the finger instead of hanging from where it was grabbed.</summary>
    public bool Centrise = centrise;
    public float Speed = speed;
    public PhysicsBody? Body = body;

    /// <summary>The name under which this finger locks what it holds.</summary>
    public string Session => $"Drag_Input_{FingerIndex}";
}
