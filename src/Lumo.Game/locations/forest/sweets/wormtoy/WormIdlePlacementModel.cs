using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The resting worm's head dips gently below its rest point and back. At the bottom of each dip its touch shape is
/// brought to where the head is and whatever it now wholly hides is brought out in front: a thing may have been put
/// down there while the head was pulled away, or while its shape was last known higher up.
/// </summary>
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

    /// <summary>Where the sine is highest, so the head is lowest.</summary>
    private const float LowestPhase = MathF.PI / 2;

    public override void Update()
    {
        var dips = DipsPassed(m_Time, m_Time += PhaseRate * Time.Delta);
        m_Curve?.SetLastPoint(m_StartPosition + new Vector3(0, (MathF.Sin(m_Time) + 1) * -HalfDip, 0));
        if (dips == 0)
            return;
        RunChilds<PhysicsBody>(static body => body.Refresh());
        GravityManager.BringOutFromBehind(GetTransform());
    }

    /// <summary>How many times the bob has passed its lowest point between the two phases.</summary>
    public static int DipsPassed(float from, float to) => Turns(to) - Turns(from);

    private static int Turns(float phase) => (int)MathF.Floor((phase - LowestPhase) / (2 * MathF.PI));

    public override void InstantFinalization() => m_Curve?.SetLastPoint(m_StartPosition);

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
