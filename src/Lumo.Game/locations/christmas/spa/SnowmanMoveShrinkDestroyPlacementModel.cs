/*
 * Plays a snowman's melt as one tween on its node: after a delay it turns and scales to the values
 * in the parameters, and is then destroyed. Construct starts the tween, whose start callback moves
 * the node under the new parent and whose finish callback leads to Finalization. The parameter
 * object brings in the caller's values and its end callback.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

public class SnowmanMoveShrinkDestroyPlacementModelParams(
    Node? parent,
    Vector3 positionOffset,
    Vector3 rotation,
    Vector3 scale,
    Action? actionEnd,
    float duration,
    float delay
) : PlacementModelBaseParams
{
    /// <summary>Where the snowman goes once it starts to melt.</summary>
    public Node? Parent = parent;
    public Action? ActionEndDelegate = actionEnd;
    public Vector3 m_PositionOffset = positionOffset;
    public Vector3 m_Rotation = rotation;
    public Vector3 m_Scale = scale;
    public float m_Delay = delay;
    public float m_Duration = duration;
}

/// <summary>A snowman in warm water stands a moment, then sags, shrinks and is gone.</summary>
public class SnowmanMoveShrinkDestroyPlacementModel : StandardMoveShrinkDestroyPlacementModel
{
    /// <summary>
    /// The cast holds only if the model was given this parameter type, which must be in place
    /// before Construct runs.
    /// </summary>
    private SnowmanMoveShrinkDestroyPlacementModelParams Melt =>
        (SnowmanMoveShrinkDestroyPlacementModelParams)m_Parameters!;

    public override void Construct()
    {
        RunChilds<PhysicsBody>(body => body.EnableBy(false, HashText));
        var (node, melt) = (GetTransform(), Melt);
        melt.m_PositionOffset.Z = node.LocalPosition.Z;
        TweenAdaptive
            .Begin(node)
            .Stop()
            .LocalRotation(melt.m_Rotation, melt.m_Duration)
            .LocalScale(melt.m_Scale, melt.m_Duration, fastFlips: true)
            .Delay(melt.m_Delay)
            .StartMethod(Reparent)
            .FinishMethod(AllTweensFinished)
            .Go();
    }

    public override void AllTweensFinished() => Finalization();

    /// <summary>A save does not wait for the melt, nor tells its end.</summary>
    public override void InstantFinalization() => GameObjectHelper.SafeDestroyObject(GetTransform(), imediate: true);

    public override void Finalization()
    {
        // The callback comes before the destroy call, so the caller hears of the end while the
        // node is still there.
        Melt.ActionEndDelegate?.Invoke();
        GameObjectHelper.SafeDestroyObject(GetTransform());
    }

    private void Reparent() => GetTransform().SetParent(Melt.Parent.OrNull());
}
