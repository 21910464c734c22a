/*
 * Steps a node's local scale towards a target. Set arms the motion and must come before the first
 * frame, where OnFirstFrameAfterGo compares signs with the target; Update then moves all axes
 * together until MoveVector3 reports arrival.
 */
using Lumo.Engine;

namespace Lumo.Foundation.Utils;

/// <summary>Scales the node; an axis that must change sign flips at once rather than shrinking through zero.</summary>
public sealed class LocalScaleTA : TweenAdaptiveEntity<LocalScaleTA>
{
    private bool m_ToScaleEnabled;
    private float m_ToScaleTime;
    private Vector3 m_ToScale;

    public LocalScaleTA Set(Vector3 scale, float time)
    {
        m_ToScale = scale;
        m_ToScaleTime = time;
        m_ToScaleEnabled = true;
        return this;
    }

    public override void Reset()
    {
        base.Reset();
        m_ToScaleEnabled = false;
        m_ToScaleTime = 0;
        m_ToScale = Vector3.Zero;
    }

    public override void OnFirstFrameAfterGo()
    {
        var scale = m_Parent.Node.LocalScale;
        for (var axis = 0; axis < 3; axis++)
        {
            // A product below zero means opposite signs: -1 heading for 2 starts from 1. A zero
            // target flips nothing, which also covers an entity that was not given one.
            if (scale[axis] * m_ToScale[axis] < 0)
                scale[axis] = -scale[axis];
        }
        m_Parent.Node.LocalScale = scale;
    }

    public override void Update()
    {
        if (!m_ToScaleEnabled)
            return;

        base.Update();
        var scale = m_Parent.Node.LocalScale;
        var arrived = MoveVector3(ref scale, m_ToScale, ref m_ToScaleTime, Time.Delta);
        m_Parent.Node.LocalScale = scale;
        if (arrived)
        {
            m_ToScaleEnabled = false;
            GetFinishMethod()?.Invoke();
        }
    }

    public override bool IsCompleted() => !m_ToScaleEnabled;
}
