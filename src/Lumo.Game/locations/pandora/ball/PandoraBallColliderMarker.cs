using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A surface the ball bounces off, from the sides it faces.</summary>
public class PandoraBallColliderMarker : PandoraBallMarker
{
    /// <summary>How much of its speed the ball keeps.</summary>
    [Authored]
    public float Reflection = 0.5f;

    /// <summary>It stops balls that fly to the right.</summary>
    [Authored]
    public bool PositiveX = true;

    /// <summary>It stops balls that fly to the left.</summary>
    [Authored]
    public bool NegativeX = true;
}
