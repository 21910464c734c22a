/*
 * Drives a node's position, rotation and scale towards targets, each with its own switch and time
 * left. Chained calls store the settings, Go arms the motion, and OnLateStep waits out the delays,
 * records the starting pose and then advances whatever is switched on. Between frames the world
 * pose is kept in m_Position and m_Rotation, so that a parent's movement can be undone before the
 * next local step. When all three are done, the tweener stops itself and calls the finish method.
 * Stop and Reset wipe most settings, so they belong at the start of a chain.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Foundation;

/// <summary>Moves, turns and scales its node so that it arrives on time even when the target or parent moves.</summary>
/// <remarks>Settings pile up until a reset: <c>Begin(node).Stop().LocalPosition(p, 0.3f).Go()</c>.</remarks>
public sealed class TweenAdaptive : AdvancedMonoBehaviour_Old
{
    private const float ShortestTime = 0.0001f;
    /// <summary>
    /// Serves scales as well as positions, since both go through Approach.
    /// </summary>
    private const float ArrivalDistance = 0.003f;
    private const float ArrivalAngle = 0.0001f;
    private const float SmoothInRate = 0.1f;

    private float m_Delay;
    private float m_DelayFrames;
    private float m_SmoothOut = 1;
    private float m_SmoothIn;
    private float m_SmoothMul = 1;
    private Vector3 m_Position;
    private Vector3 m_Rotation;

    private float m_ToPositionTime;
    private bool m_ToPositionEnabled;
    private Vector3 m_ToPosition;
    private bool m_ToPositionLocal;
    private float m_ToPositionVel;
    private float m_ToPositionMul = 1;
    private PositionBase? m_PositionBase;
    /// <summary>
    /// Starts false and is switched on by Reset, as is m_ValidateRotation, so a new tweener has
    /// neither until Stop or Reset has run.
    /// </summary>
    private bool m_PositionAdaptivity;

    private float m_ToRotationTime;
    private bool m_ToRotationEnabled;
    private Vector3 m_ToRotation;
    private bool m_ValidateRotation;

    private float m_ToScaleTime;
    private bool m_ToScaleEnabled;
    private Vector3 m_ToScale;

    private NoArgumentDelegate? m_FinishMethod;
    private NoArgumentDelegate? m_StartMethod;
    private NoArgumentDelegate? m_UpdateMethod;
    private bool m_FirstFrame;

    private Vector3 WorldPosition
    {
        get => m_PositionBase?.GetGamePosition() ?? Node.Position;
        set
        {
            if (m_PositionBase is null)
                Node.Position = value;
            else
                m_PositionBase.SetGamePosition(value);
        }
    }

    /// <summary>The node's one tweener, added on first use.</summary>
    public static TweenAdaptive Begin(Node node) => node.GetOrAdd<TweenAdaptive>();

    public TweenAdaptive Delay(float seconds)
    {
        m_Delay = seconds;
        return this;
    }

    public TweenAdaptive DelayFrames(float frames)
    {
        m_DelayFrames = frames;
        return this;
    }

    /// <summary>Below 1 the motion slows towards its end; above 1 it speeds up.</summary>
    public TweenAdaptive SmoothOut(float factor)
    {
        m_SmoothOut = factor;
        return this;
    }

    /// <summary>Starts from rest and gains speed at this rate.</summary>
    public TweenAdaptive SmoothIn(float rate)
    {
        m_SmoothIn = rate;
        m_SmoothMul = 0;
        return this;
    }

    public TweenAdaptive LocalPosition(Vector3 position, float time) => MoveTo(position, time, local: true);

    /// <summary>Moves in the world; through the depth-ordered position when one is given.</summary>
    public TweenAdaptive Position(Vector3 position, float time, PositionBase? through = null)
    {
        m_PositionBase = through;
        return MoveTo(position, time, local: false);
    }

    /// <summary>
    /// The position's step is multiplied by a factor that starts at 1 and grows by this much a
    /// second: with 2 it has doubled after half a second. Rotation and scale are not affected.
    /// </summary>
    public TweenAdaptive PositionVelocity(float growth)
    {
        m_ToPositionVel = growth;
        return this;
    }

    /// <summary>Lets the node ride along with its parent during a local motion.</summary>
    public TweenAdaptive DontUseAdaptivity()
    {
        m_PositionAdaptivity = false;
        return this;
    }

    /// <summary>
    /// In local or world terms, depending on the call that set it. The value survives Reset.
    /// </summary>
    public Vector3 GetTargetPosition() => m_ToPosition;

    public TweenAdaptive LocalRotation(Vector3 rotation, float time)
    {
        (m_ToRotation, m_ToRotationTime, m_ToRotationEnabled) = (rotation, time, true);
        return this;
    }

    public TweenAdaptive NoValidateRotation()
    {
        m_ValidateRotation = false;
        return this;
    }

    /// <summary>A change of sign happens at once on the first frame, whatever <paramref name="fastFlips"/> says.</summary>
    public TweenAdaptive LocalScale(Vector3 scale, float time, bool fastFlips = true)
    {
        (m_ToScale, m_ToScaleTime, m_ToScaleEnabled) = (scale, time, true);
        return this;
    }

    /// <summary>Runs after the tweener has reset itself, so it may start the next motion.</summary>
    public TweenAdaptive FinishMethod(NoArgumentDelegate? action)
    {
        m_FinishMethod = action;
        return this;
    }

    public TweenAdaptive StartMethod(NoArgumentDelegate? action)
    {
        m_StartMethod = action;
        return this;
    }

    public TweenAdaptive UpdateMethod(NoArgumentDelegate? action)
    {
        m_UpdateMethod = action;
        return this;
    }

    public TweenAdaptive Go()
    {
        Enabled = true;
        m_FirstFrame = true;
        return this;
    }

    /// <summary>Leaves the node where it is and calls no one.</summary>
    public TweenAdaptive Stop()
    {
        Reset();
        Enabled = false;
        return this;
    }

    /// <summary>
    /// Targets and times stay in place, but do not count while their switches are off.
    /// </summary>
    public TweenAdaptive Reset()
    {
        m_ToPositionEnabled = m_ToRotationEnabled = m_ToScaleEnabled = false;
        m_FinishMethod = m_StartMethod = m_UpdateMethod = null;
        m_PositionBase = null;
        m_ValidateRotation = m_PositionAdaptivity = true;
        m_ToPositionMul = m_SmoothMul = m_SmoothOut = 1;
        m_ToPositionVel = m_SmoothIn = m_Delay = m_DelayFrames = 0;
        return this;
    }

    public override void OnLateStep()
    {
        var delta = Time.Delta;
        // Speed builds up during the delays too. A rate of 5 adds 5 * 0.1 = 0.5 a second, so full
        // speed takes two seconds.
        if (m_SmoothMul < 1)
            m_SmoothMul = Math.Clamp(m_SmoothMul + delta * m_SmoothIn * SmoothInRate, 0, 1);
        // The delays run one after the other, frames first. A count of 1.5 skips two frames.
        if (m_DelayFrames > 0)
        {
            m_DelayFrames--;
            return;
        }
        if (m_Delay > 0)
        {
            m_Delay -= delta;
            return;
        }

        if (m_FirstFrame)
            BeginMotion();
        if (m_ToPositionEnabled)
            StepPosition(delta);
        if (m_ToRotationEnabled)
            StepRotation(delta);
        if (m_ToScaleEnabled)
            Node.LocalScale = Approach(Node.LocalScale, m_ToScale, delta, ref m_ToScaleTime, out m_ToScaleEnabled);
        // Also runs on the last frame, when the targets are already in place.
        m_UpdateMethod?.Invoke();

        if (m_ToPositionEnabled || m_ToRotationEnabled || m_ToScaleEnabled)
            return;
        // Stop clears the field, so the delegate is taken out beforehand.
        var finished = m_FinishMethod;
        Stop();
        finished?.Invoke();
    }

    private TweenAdaptive MoveTo(Vector3 position, float time, bool local)
    {
        (m_ToPosition, m_ToPositionTime, m_ToPositionEnabled, m_ToPositionLocal) = (position, time, true, local);
        return this;
    }

    private void BeginMotion()
    {
        // Called before the pose is read, so a node it moves or a target it sets still counts for
        // this motion.
        m_StartMethod?.Invoke();
        m_FirstFrame = false;
        if (m_ToScaleEnabled)
        {
            var scale = Node.LocalScale;
            for (var axis = 0; axis < 3; axis++)
            {
                // An axis that has to change sign flips at once, so it need not shrink through
                // zero: from -1 to 2 it starts at 1.
                if (scale[axis] * m_ToScale[axis] < 0)
                    scale[axis] = -scale[axis];
            }
            Node.LocalScale = scale;
        }
        m_Position = WorldPosition;
        m_Rotation = Node.EulerAngles;
    }

    private void StepPosition(float delta)
    {
        var step = delta * m_ToPositionMul;
        m_ToPositionMul += delta * m_ToPositionVel;
        if (!m_ToPositionLocal)
        {
            WorldPosition = Approach(WorldPosition, m_ToPosition, step, ref m_ToPositionTime, out m_ToPositionEnabled);
            return;
        }
        // Undoes what the parent did since the last step. If the node was at 2 and its parent
        // moved from 0 to 1, the local position goes from 2 back to 1, and the approach makes up
        // the difference in the time left.
        if (m_PositionAdaptivity)
            WorldPosition = m_Position;
        Node.LocalPosition = Approach(
            Node.LocalPosition,
            m_ToPosition,
            step,
            ref m_ToPositionTime,
            out m_ToPositionEnabled
        );
        m_Position = WorldPosition;
    }

    // The axes share one clock, so a turn about several of them ends early.
    private void StepRotation(float delta)
    {
        // Undoes a turn of the parent since the last step, whatever DontUseAdaptivity has set.
        Node.EulerAngles = m_Rotation;
        var angles = Node.LocalEulerAngles;
        m_ToRotationEnabled = false;
        for (var axis = 0; axis < 3; axis++)
        {
            var target = m_ToRotation[axis];
            var gap = AngleDifference(angles[axis], target);
            if (m_ToRotationTime <= ShortestTime || MathF.Abs(gap) < ArrivalAngle)
            {
                angles[axis] = target;
                continue;
            }
            // Here target - gap is the current angle, written so that the short way needs no jump.
            // From 350 to 10 the gap is 20, so the turn starts at -10, and a quarter share gives
            // -5. Smoothing does not apply to rotation.
            angles[axis] = target - gap + gap * MathF.Min(delta / m_ToRotationTime, 1);
            m_ToRotationTime -= delta;
            m_ToRotationEnabled = true;
        }
        Node.LocalEulerAngles = angles;
        m_Rotation = Node.EulerAngles;
    }

    private Vector3 Approach(Vector3 current, Vector3 target, float step, ref float timeLeft, out bool underWay)
    {
        underWay = timeLeft > ShortestTime && Vector3.Distance(current, target) >= ArrivalDistance;
        if (!underWay)
        {
            timeLeft = 0;
            return target;
        }
        // Covers the share of the gap that the step has in the time left. With a gap of 10, 0.4 s
        // left and a step of 0.1, it moves 2.5; then 0.1 / 0.3 of 7.5 is 2.5 again, an even speed.
        var share = MathF.Min(step / timeLeft, 1) * m_SmoothMul * m_SmoothMul;
        // A SmoothOut of 0.5 leaves 0.35 s instead of 0.3, so the next move is about 2.14 and the
        // motion slows. The lower limit keeps the clock falling even when the speed is zero.
        timeLeft -= MathF.Max(m_SmoothOut * step * m_SmoothMul, ShortestTime);
        return current + (target - current) * share;
    }

    private float AngleDifference(float current, float target)
    {
        // Within one turn, a single correction by 360 gives the short way. Without this, going
        // from 0 to 720 leaves a gap of 360, a full turn.
        if (m_ValidateRotation)
            (current, target) = (WithinOneTurn(current), WithinOneTurn(target));
        return (target - current) switch
        {
            > 180 and var gap => gap - 360,
            < -180 and var gap => gap + 360,
            var gap => gap,
        };
    }

    /// <summary>
    /// Gives 270 for -90 and 90 for 450. Both 0 and 360 can come out; AngleDifference turns a gap
    /// of 360 into 0.
    /// </summary>
    private static float WithinOneTurn(float angle) =>
        angle switch
        {
            < 0 => angle % 360 + 360,
            > 360 => angle % 360,
            _ => angle,
        };
}
