using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Makes a thing stick in sand in a pose of its own, as a spade does.</summary>
public class GroundSubLayerComponent : InteractableObject
{
    /// <summary>How far a thing without a pose of its own may lie askew in sand, in degrees either way.</summary>
    public const float SandTilt = 10;

    /// <summary>A child at the point that meets the sand, turned as the thing will be.</summary>
    [Authored]
    public Node m_Transform = null!;

    /// <summary>For things without this component: they lie a little askew in sand.</summary>
    public static void StaticUpdatePositionRotationScale(
        GroundSubLayer layer,
        ref Vector3 position,
        ref Vector3 rotation,
        ref Vector3 scale
    )
    {
        if (layer.GetSubLayerType() == SubLayerType.Sand)
            rotation.Z += Rng.Range(-SandTilt, SandTilt);
    }

    public static void StaticCalcNextPlacementModelForLayer(GroundSubLayer layer, ref string model) =>
        model = layer.GetSubLayerType() switch
        {
            SubLayerType.Pool => "IdlePool",
            SubLayerType.Ocean => "IdleOcean",
            SubLayerType.Clouds => "IdleClouds",
            _ => model,
        };

    public virtual void UpdatePositionRotationScale(
        GroundSubLayer layer,
        ref Vector3 position,
        ref Vector3 rotation,
        ref Vector3 scale
    )
    {
        position += Sink(layer);
        if (layer.GetSubLayerType() == SubLayerType.Sand)
            rotation = GetRotation();
    }

    /// <summary>How far the thing's pivot moves from where it lands on this surface to where it comes to rest.</summary>
    public virtual Vector3 Sink(GroundSubLayer layer) =>
        layer.GetSubLayerType() == SubLayerType.Sand ? GetPositionDisplacement() : Vector3.Zero;

    /// <summary>How far all of a thing's surface poses move its pivot once it has landed on this surface.</summary>
    public static Vector3 TotalSink(Node thing, GroundSubLayer layer)
    {
        var sink = Vector3.Zero;
        foreach (var pose in thing.GetAll<GroundSubLayerComponent>())
            sink += pose.Sink(layer);
        return sink;
    }

    /// <summary>The turn about the view's axis, in degrees, in which the thing comes to rest on this surface.</summary>
    public virtual float RestingTurn(GroundSubLayer layer, float turn) =>
        layer.GetSubLayerType() == SubLayerType.Sand ? GetRotation().Z : turn;

    public Vector3 GetPositionDisplacement() =>
        (ObjectBottom.TotalOffset(this, ObjectBottomType.Ground) - m_Transform.LocalPosition).RotatedBy(
            m_Transform.LocalRotation
        );

    public Vector3 GetRotation() => m_Transform.LocalEulerAngles;
}
