using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>An animal rests on a point of its track, inside its home, and looks about now and then.</summary>
public class AutomaticsTrackIdlePlacementModel : StandardDynamicPlacementModel
{
    private const float SettleTime = 0.4f;

    protected float m_Time;

    public override void Construct()
    {
        m_Time = GetIdleTime();
        if (m_Time != float.MaxValue)
            SetProcessing(true);
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalPosition(Vector3.Zero, SettleTime)
            .LocalScale(Vector3.One, SettleTime)
            .LocalRotation(Vector3.Zero, SettleTime)
            .Go();
    }

    /// <summary>A save finds it settled on its point, as the load would show it.</summary>
    public override void InstantFinalization()
    {
        var node = GetTransform();
        node.Get<TweenAdaptive>()?.Stop();
        (node.LocalPosition, node.LocalScale, node.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
    }

    /// <summary>Seconds between looks about; the largest float for a rest without end.</summary>
    public virtual float GetIdleTime() => float.MaxValue;

    public virtual void IdleEnd() { }

    public override void FixedUpdate()
    {
        m_Time -= Time.FixedDelta;
        if (m_Time < 0)
            IdleEnd();
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
        GetTransform().Get<TweenAdaptive>()?.Stop();
    }
}
