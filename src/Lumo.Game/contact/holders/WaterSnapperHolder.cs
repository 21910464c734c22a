/*
 * Bobs the spots on a sine wave while something is snapped. Init records where each spot rests,
 * and OnStep adds the lift to that base instead of to the last position, so the spots do not
 * drift. SnapSilent sets the bob going, while Release and ResetState can halt it.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>Water on which things bob, each a little out of step with its neighbour.</summary>
public class WaterSnapperHolder : SnapperHolderAnySnapper
{
    private const float SecondsBetweenSpots = 2.5f;
    private const int LatestStartMilliseconds = 3000;

    [Authored]
    private float m_Distance;

    /// <summary>Radians a second.</summary>
    [Authored]
    private float m_Speed;

    private bool m_Snapped;
    private float m_Time;
    private Vector3[] m_Positions = [];

    public override void Init()
    {
        base.Init();
        m_Time = Misc.RandomL(LatestStartMilliseconds) / 1000f;
        m_Positions = [.. m_SnapTransforms.Select(spot => spot.LocalPosition)];
    }

    public override void SnapSilent(Snapper snapper) => m_Snapped = true;

    /// <summary>Where a spot rests between its bobs, for a holder that moves its spots about.</summary>
    protected void SetBobBase(int index, Vector3 position)
    {
        // An index outside the recorded spots is ignored here, and reads as zero in GetBobBase.
        if (index >= 0 && index < m_Positions.Length)
            m_Positions[index] = position;
    }

    protected Vector3 GetBobBase(int index) =>
        index >= 0 && index < m_Positions.Length ? m_Positions[index] : Vector3.Zero;

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        // Asked after the base has let go, so that the bob goes on while another thing is still
        // held.
        m_Snapped = GetAnySnappedSnapper() is not null;
    }

    public override void OnStep()
    {
        if (!m_Snapped)
            return;
        m_Time += Time.Delta;
        for (var i = 0; i < m_Positions.Length; i++)
        {
            // Each spot runs 2.5 seconds ahead of the one before: at a speed of 1, spots 0 and 1
            // are 2.5 radians apart.
            var lift = m_Distance * MathF.Sin(m_Speed * (SecondsBetweenSpots * i + m_Time));
            m_SnapTransforms[i].LocalPosition = m_Positions[i] + Vector3.UnitY * lift;
        }
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Snapped = false;
    }
}
