using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The resting spider bobs slowly up and down below where it came to rest, easing into its hanging depth.</summary>
public class SpiderIdlePlacementModel : PlacementModelBase
{
    /// <summary>Where the sine is lowest, so the bob starts without a jump.</summary>
    public const float StartPhase = 4.712389f;

    private const float PhaseRate = 2;
    private const float SinkRate = 1;

    protected Vector3 m_StartPosition;
    protected float m_Time;
    protected float m_DownDistance;

    private SpiderDynamicBehaviourModel Spider => (SpiderDynamicBehaviourModel)m_Parent;

    public override void Construct()
    {
        m_StartPosition = GetTransform().LocalPosition;
        m_Time = StartPhase;
        SetProcessing(true);
    }

    public override void Update()
    {
        m_DownDistance = Maths.MoveTowards(m_DownDistance, Spider.GetDownDistance(), SinkRate * Time.Delta);
        m_Time += PhaseRate * Time.Delta;
        var bob = 0.5f * (MathF.Sin(m_Time) + 1) * Spider.GetInterval();
        GetTransform().LocalPosition = m_StartPosition + new Vector3(0, m_DownDistance - bob, 0);
    }

    public override void InstantFinalization() => GetTransform().LocalPosition = m_StartPosition;

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
