/*
 * Slides, turns and scales a thing to a target in 0.3 seconds after a delay, then calls back and
 * destroys it. Construct sets up the tween, which calls SetParent at its start and
 * AllTweensFinished at its end. InstantFinalization reaches the same Finalization without waiting
 * for the tween.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

public class StandardMoveShrinkDestroyPlacementModelParams(
    Node? parent,
    Vector3 position,
    Vector3 rotation,
    float scale,
    Action? actionEnd,
    float delay
) : PlacementModelBaseParams
{
    public Node? Parent = parent;
    public Action? ActionEndDelegate = actionEnd;
    public Vector3 m_Position = position;
    public Vector3 m_Rotation = rotation;
    public Vector3 m_Scale = new(scale);
    public float m_Delay = delay;
}

/// <summary>A thing is drawn into a bin, mouth or pot, shrinks and is gone.</summary>
public class StandardMoveShrinkDestroyPlacementModel : StandardDynamicPlacementModel
{
    private const float Seconds = 0.3f;

    /// <summary>
    /// The cast fails for a restored thing, so ask Restored before reading this.
    /// </summary>
    protected StandardMoveShrinkDestroyPlacementModelParams Target =>
        (StandardMoveShrinkDestroyPlacementModelParams)m_Parameters!;

    /// <summary>
    /// A thing saved while it was on its way out comes back with nothing to shrink towards: it was gone, and goes at
    /// once.
    /// </summary>
    private bool Restored => m_Parameters is not StandardMoveShrinkDestroyPlacementModelParams;

    public override void Construct()
    {
        if (Restored)
        {
            GameObjectHelper.SafeDestroyObject(GetTransform());
            return;
        }
        // The thing keeps its own depth: a target of (2, 1, 5) for a thing at local depth 3
        // becomes (2, 1, 3). This writes into the parameters, so things should not share one
        // object.
        Target.m_Position.Z = GetTransform().LocalPosition.Z;
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalPosition(Target.m_Position, Seconds)
            .LocalRotation(Target.m_Rotation, Seconds)
            .LocalScale(Target.m_Scale, Seconds)
            .Delay(Target.m_Delay)
            .StartMethod(SetParent)
            .FinishMethod(AllTweensFinished)
            .Go();
    }

    public override void AllTweensFinished()
    {
        Finalization();
        GetTransform().LocalPosition = Target.m_Position;
    }

    public override void InstantFinalization() => Finalization();

    public virtual void Finalization()
    {
        // InstantFinalization can also bring a restored thing here, and that has no callback to
        // read. The callback runs before the destruction, while the thing is still there.
        if (!Restored)
            Target.ActionEndDelegate?.Invoke();
        GameObjectHelper.SafeDestroyObject(GetTransform());
    }

    public void SetParent() => GetTransform().SetParent(Target.Parent.OrNull());
}
