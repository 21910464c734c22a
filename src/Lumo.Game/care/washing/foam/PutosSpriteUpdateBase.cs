/*
 * Gives some marks a motion of their own on top of the size and place that Putos sets. Putos calls
 * Init when the mark appears, Update each frame while it lives, CalcScale whenever the size is
 * applied, and Destruct before another mark takes over. Init notes the node's resting value and
 * Destruct writes it back, so a new motion does not start from a displaced node. The base class
 * changes nothing.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>How a mark on a body moves while it is there.</summary>
public class PutosSpriteUpdateBase
{
    public virtual void Init(Putos sprite) { }

    public virtual void Destruct(Putos sprite) { }

    public virtual void Update(Putos sprite) { }

    public virtual Vector3 CalcScale(Vector3 scale) => scale;
}

/// <summary>Beats between half and full size.</summary>
public sealed class PutosSpriteHearts : PutosSpriteUpdateBase
{
    private const float Swell = 0.25f;

    private Vector3 m_InitialScale;
    private float m_Speed;
    private float m_Time;
    private float m_Scale = 1;

    public override void Init(Putos sprite)
    {
        m_InitialScale = sprite.Node.LocalScale;
        // A random start and speed keep neighbouring hearts out of step; a beat lasts about 6.3
        // seconds at speed 1 and about half that near 2.
        m_Time = Rng.Range(0, 100000) / 1000f;
        m_Speed = 1 + Rng.Range(0, 100) / 100f;
    }

    public override void Update(Putos sprite)
    {
        m_Time += m_Speed * Time.Delta;
        // The sine runs from -1 to 1, so the factor runs from 0.75 - 0.25 = 0.5 to 0.75 + 0.25 =
        // 1. It is set before RefreshScale, which reads it through CalcScale.
        m_Scale = 1 - Swell + Swell * MathF.Sin(m_Time);
        sprite.RefreshScale();
    }

    public override Vector3 CalcScale(Vector3 scale) => scale * m_Scale;

    public override void Destruct(Putos sprite) => sprite.Node.LocalScale = m_InitialScale;
}

/// <summary>Trembles now and then.</summary>
public sealed class PutosSpriteWeb : PutosSpriteUpdateBase
{
    private const float LongestRest = 12;
    private const float TrembleTime = 0.3f;
    private const float TrembleReach = 0.012f;

    private bool m_Waiting = true;
    private Vector3 m_InitialPosition;
    private float m_Time;

    public override void Init(Putos sprite)
    {
        m_InitialPosition = sprite.Node.LocalPosition;
        m_Time = Rest();
    }

    public override void Update(Putos sprite)
    {
        m_Time -= Time.Delta;
        if (m_Time < 0)
        {
            // Rests of up to 12 seconds alternate with trembles of 0.3.
            m_Waiting = !m_Waiting;
            m_Time = m_Waiting ? Rest() : TrembleTime;
        }
        // Each offset starts from the resting position, so the trembling cannot drift away.
        if (!m_Waiting)
            sprite.Node.LocalPosition =
                m_InitialPosition + Misc.RandomNormal2(insidePoint: false).WithZ(0) * TrembleReach;
    }

    public override void Destruct(Putos sprite) => sprite.Node.LocalPosition = m_InitialPosition;

    private static float Rest() => Rng.Range(0, 1000) / 1000f * LongestRest;
}

/// <summary>Turns slowly round and round.</summary>
public sealed class PutosSpriteEyes : PutosSpriteUpdateBase
{
    private const float DegreesPerSecond = 30;

    private Vector3 m_InitialRotation;
    /// <summary>
    /// An angle in degrees despite its name; at 30 a second, a full turn takes 12 seconds.
    /// </summary>
    private float m_RotationTime;

    public override void Init(Putos sprite)
    {
        m_InitialRotation = sprite.Node.LocalEulerAngles;
        m_RotationTime = Rng.Range(0, 100000) / 1000f;
    }

    public override void Update(Putos sprite)
    {
        m_RotationTime += DegreesPerSecond * Time.Delta;
        sprite.Node.LocalEulerAngles = m_InitialRotation + new Vector3(0, 0, m_RotationTime);
    }

    public override void Destruct(Putos sprite) => sprite.Node.LocalEulerAngles = m_InitialRotation;
}
