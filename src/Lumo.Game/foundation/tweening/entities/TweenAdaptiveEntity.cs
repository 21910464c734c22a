/*
 * Holds the callbacks and easing state common to the motions, and the two step functions they use.
 * A motion's Update first calls the base Update to raise the ease-in multiplier, then passes its
 * current value, target and remaining time to a step function. The remaining time is the motion's
 * own field, changed by reference.
 */
using Lumo.Engine;

namespace Lumo.Foundation.Utils;

/// <summary>The options and the easing that all motions share; <typeparamref name="T"/> is the motion itself, for chaining.</summary>
public class TweenAdaptiveEntity<T> : TweenAdaptiveEntityBase
    where T : TweenAdaptiveEntity<T>
{
    private const float Negligible = 0.0001f;
    private const float SnapDistance = 0.003f;
    private const float SmoothInScale = 0.1f;

    // Only the tweener's own delays hold a motion back; these are merely kept.
    protected float m_Delay;
    protected float m_DelayFixedUpdateFrames;
    protected float m_DelayUpdateFrames;

    private float m_SmoothOut;
    private float m_SmoothIn;
    private float m_SmoothMul;
    private Action? m_FinishMethod;
    private Action? m_StartMethod;
    private Action? m_UpdateMethod;

    public T Delay(float seconds)
    {
        m_Delay = seconds;
        return (T)this;
    }

    public T DelayUpdateFrames(float frames)
    {
        m_DelayUpdateFrames = frames;
        return (T)this;
    }

    public T DelayFixedUpdateFrames(float steps)
    {
        m_DelayFixedUpdateFrames = steps;
        return (T)this;
    }

    public T FinishMethod(Action? callback)
    {
        m_FinishMethod = callback;
        return (T)this;
    }

    public T StartMethod(Action? callback)
    {
        m_StartMethod = callback;
        return (T)this;
    }

    public T UpdateMethod(Action? callback)
    {
        m_UpdateMethod = callback;
        return (T)this;
    }

    public T SmoothOut(float factor)
    {
        // Scales how fast MoveVector3 runs the remaining time down. At 1 the speed is even; below
        // 1 the time lasts longer, so the steps shrink towards the target.
        m_SmoothOut = factor;
        return (T)this;
    }

    public T SmoothIn(float rate)
    {
        m_SmoothIn = rate;
        // Starts from rest. Update raises this by a tenth of the rate per second, so a rate of 10
        // reaches full speed after one second.
        m_SmoothMul = 0;
        return (T)this;
    }

    public override void Reset()
    {
        m_Delay = m_DelayFixedUpdateFrames = m_DelayUpdateFrames = m_SmoothIn = 0;
        m_SmoothOut = m_SmoothMul = 1;
        m_FinishMethod = m_StartMethod = m_UpdateMethod = null;
    }

    public override void Update()
    {
        if (m_SmoothMul < 1)
            m_SmoothMul = Maths.Clamp01(m_SmoothMul + Time.Delta * m_SmoothIn * SmoothInScale);
    }

    public override void RunUpdateMethod() => m_UpdateMethod?.Invoke();

    public override void RunStartMethod() => m_StartMethod?.Invoke();

    public override Action? GetFinishMethod() => m_FinishMethod;

    /// <summary>Covers this frame's share of what is left; true on arrival.</summary>
    protected bool MoveVector3(ref Vector3 cur, Vector3 target, ref float timeLeft, float delta)
    {
        if (timeLeft <= Negligible || Vector3.Distance(cur, target) < SnapDistance)
        {
            cur = target;
            timeLeft = 0;
            return true;
        }

        // Without easing, 10 units in 0.5 seconds at 0.25 a frame go 0, 5, 10, and the next call
        // reports arrival.
        cur += (target - cur) * MathF.Min(delta / timeLeft, 1) * m_SmoothMul * m_SmoothMul;
        // The floor keeps the time falling even when an easing factor is 0, so the motion still
        // ends.
        timeLeft -= MathF.Max(m_SmoothOut * delta * m_SmoothMul, Negligible);
        return false;
    }

    /// <summary>
    /// Ignores both easing factors. On arrival it leaves timeLeft alone, because LocalRotationTA
    /// shares it between axes and a zero would snap the others.
    /// </summary>
    protected static bool MoveFloat(ref float cur, float target, ref float timeLeft)
    {
        if (timeLeft <= Negligible || MathF.Abs(cur - target) < Negligible)
        {
            cur = target;
            return true;
        }

        cur += (target - cur) * MathF.Min(Time.Delta / timeLeft, 1);
        timeLeft -= Time.Delta;
        return false;
    }
}
