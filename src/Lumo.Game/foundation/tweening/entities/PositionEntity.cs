/*
 * Moves a node towards a target position, reading and writing it through Current, which each
 * subclass maps to local or world space. Set arms the motion, Update takes one eased step per call
 * through MoveVector3, and IsCompleted stays false until that step reports arrival.
 */
using Lumo.Engine;

namespace Lumo.Foundation.Utils;

/// <summary>What moving in local and in world space have in common.</summary>
public abstract class PositionEntity<T> : TweenAdaptiveEntity<T>
    where T : PositionEntity<T>
{
    private bool m_ToPositionEnabled;
    private float m_ToPositionTime;
    private Vector3 m_ToPosition;
    private float m_ToPositionMul;
    private float m_ToPositionVel;
    protected bool m_PositionAdaptivity;

    protected abstract Vector3 Current { get; set; }

    public T Set(Vector3 position, float time)
    {
        m_ToPosition = position;
        m_ToPositionTime = time;
        m_ToPositionEnabled = true;
        return (T)this;
    }

    public T DontUseAdaptivity()
    {
        m_PositionAdaptivity = false;
        return (T)this;
    }

    public override void Reset()
    {
        base.Reset();
        m_ToPositionEnabled = false;
        m_ToPositionTime = m_ToPositionVel = 0;
        m_ToPosition = Vector3.Zero;
        m_ToPositionMul = 1;
        m_PositionAdaptivity = true;
    }

    public override void Update()
    {
        if (!m_ToPositionEnabled)
            return;

        base.Update();
        var delta = Time.Delta * m_ToPositionMul;
        // The multiplier grows after delta is taken, so a change of speed shows from the next
        // frame.
        m_ToPositionMul += Time.Delta * m_ToPositionVel;

        var position = Current;
        var arrived = MoveVector3(ref position, m_ToPosition, ref m_ToPositionTime, delta);
        Current = position;
        if (arrived)
        {
            // Cleared before OnArrived, so a finish callback can call Set and keep the motion
            // going.
            m_ToPositionEnabled = false;
            OnArrived();
        }
    }

    public override bool IsCompleted() => !m_ToPositionEnabled;

    protected virtual void OnArrived() { }
}
