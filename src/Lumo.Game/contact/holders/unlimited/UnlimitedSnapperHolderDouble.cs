using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>
/// A row that never fills, whose oldest thing walks out to a door point instead of shrinking away, and walks back in
/// from there when there is room.
/// </summary>
public class UnlimitedSnapperHolderDouble : UnlimitedSnapperHolder
{
    private const float WalkTime = 0.8f;

    /// <summary>The door: where leaving things go and returning ones come from.</summary>
    [Authored]
    protected Node m_ScaleOutParent = null!;

    public override void MoveToStack()
    {
        StopComingBack(m_SnapTransforms[0]);
        var wrapper = new Node("ScaleOut", m_ScaleOutParent);
        MoveChildTransforms(wrapper, m_SnapTransforms[0]);
        wrapper.LocalPosition = wrapper.LocalPosition.WithZ(0);
        m_ScaleOutParent.EnableBodies(false, HashText);
        TweenAdaptive
            .Begin(wrapper)
            .Stop()
            .Position(m_ScaleOutParent.Position, WalkTime)
            .FinishMethod(() => ScaleOutFinished(wrapper))
            .Go();
        m_ScaleOuts.Add(wrapper);
        RestoreQueue();
    }

    public override void ScaleOutFinished(Node? finished)
    {
        // Out of sight behind the door it is stacked at no size, like what the plain row shrinks away.
        if (finished.Exists())
        {
            finished.SetParent(m_StackTranform, keepWorld: false);
            finished.LocalPosition = Vector3.Zero;
            finished.LocalEulerAngles = Vector3.Zero;
            finished.LocalScale = Vector3.Zero;
        }
        base.ScaleOutFinished(finished);
        RestoreQueue();
    }

    /// <summary>Hands a spot's contents to another node, where they stay in sight; the node keeps its depth.</summary>
    public override void MoveChildTransforms(Node destination, Node source)
    {
        var depth = destination.LocalPosition.Z;
        destination.Position = source.Position;
        destination.Rotation = source.Rotation;
        destination.LocalScale = source.LocalScale;
        foreach (var thing in source.Children.ToArray())
            thing.SetParent(destination);
        destination.LocalPosition = destination.LocalPosition.WithZ(depth);
    }

    public override void RestoreObjectFromStack(Node source, int index)
    {
        var snapper = source.Require<Snapper>();
        source.SetParent(m_SnapTransforms[index]);
        source.Position = m_ScaleOutParent.Position;
        source.LocalScale = Vector3.One;
        source.LocalEulerAngles = snapper.GetRotationOffset(this);
        m_ScaleIns.Add(source);
        TweenAdaptive
            .Begin(source)
            .Stop()
            .LocalPosition(snapper.GetPositionOffset(this), WalkTime)
            .FinishMethod(ScaleInFinished)
            .Go();
    }
}
