using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>An area beside the ground. What is dropped into it goes to the nearest ground left, right or above.</summary>
public class GravityOffshore : Component
{
    /// <summary>Hovering things are sent back too.</summary>
    [Authored]
    public bool m_MoveLeviathan;

    [Authored]
    public bool m_Left = true;

    [Authored]
    public bool m_Right = true;

    [Authored]
    public bool m_Up = true;

    /// <summary>Searches from the point kept within the floor, and failing that from the point as it fell.</summary>
    public virtual bool GetOffshorePosition(
        Vector2 offshorePositionFixed,
        Vector2 offshorePositionNotFixed,
        out Vector2 finalPosition,
        out Collider? finalCollider
    ) =>
        GetOffshorePosition_Internal(offshorePositionFixed, out finalPosition, out finalCollider)
        || GetOffshorePosition_Internal(offshorePositionNotFixed, out finalPosition, out finalCollider);

    public virtual bool GetOffshorePosition_Internal(
        Vector2 offshorePosition,
        out Vector2 finalPosition,
        out Collider? finalCollider
    )
    {
        ReadOnlySpan<(bool Allowed, Vector2 Direction)> ways =
        [
            (m_Left, -Vector2.UnitX),
            (m_Right, Vector2.UnitX),
            (m_Up, Vector2.UnitY),
        ];
        var nearest = new ColliderHit { Distance = float.MaxValue };
        foreach (var (allowed, direction) in ways)
        {
            if (
                allowed
                && Colliders.Raycast(offshorePosition, direction, Ground.Reach, Ground.Solid) is { } hit
                && hit.Distance < nearest.Distance
            )
                nearest = hit;
        }
        (finalPosition, finalCollider) = (nearest.Point, nearest.Collider);
        return finalCollider is not null;
    }
}
