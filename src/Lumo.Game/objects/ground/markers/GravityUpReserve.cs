using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>An area from which a fall starts over at one of the listed grounds, straight above or below.</summary>
public class GravityUpReserve : Component
{
    [Authored]
    public List<Collider> Tolerance = [];

    [Authored]
    public bool Up = true;
}
