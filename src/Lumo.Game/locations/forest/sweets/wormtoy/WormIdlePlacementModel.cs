using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The resting worm's head dips gently below its rest point and back.</summary>
public class WormIdlePlacementModel : PlacementModelBase
{
    /// <summary>Where the sine is lowest, so the bob starts at the rest point.</summary>
    public const float StartPhase = 4.712389f;

    private const float PhaseRate = 2;
    private const float HalfDip = 0.2f;

    protected Vector3 m_StartPosition;
    protected float m_Time;
    protected BezierCurve? m_Curve;

    public override void Construct()
    {
        m_Curve = WormDynamicBehaviourModel.FindCurve(GetTransform().Parent);
        if (m_Curve is not null)
            m_StartPosition = m_Curve.GetLastStartingPoint();
        m_Time = StartPhase;
        SetProcessing(true);
    }

    public override void Update()
    {
        m_Time += PhaseRate * Time.Delta;
        m_Curve?.SetLastPoint(m_StartPosition + new Vector3(0, (MathF.Sin(m_Time) + 1) * -HalfDip, 0));
    }

    public override void InstantFinalization() => m_Curve?.SetLastPoint(m_StartPosition);

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
