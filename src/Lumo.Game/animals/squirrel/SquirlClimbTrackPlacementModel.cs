/*
 * Moves a squirrel along a track with the climbing clip, turning it hop by hop to match each
 * stretch. Parentize eases the turn in through SquirlClimb, while InstantFinalization sets the
 * last stretch's turn at once.
 */
using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A squirrel climbs along one of its tree's tracks, turned along the way it goes.</summary>
public class SquirlClimbTrackPlacementModel : AutomaticsTrackInPlacementModel
{
    public const float ClimbSpeed = 1.7f;
    private const float HalfTurn = 180;

    protected bool m_Invert;

    public SquirlClimbTrackPlacementModel() => m_TrackSpeed = ClimbSpeed;

    protected SquirlHome? Home => ((SquirlBehaviourModel)m_Parent).GetHome() as SquirlHome;

    public override void Construct()
    {
        Run<FlipObjectDragger>(static facing => facing.SetFlip(true));
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Climb");
        base.Construct();
    }

    public override void Parentize(int index)
    {
        var track = GetTrack()!;
        // Reads the point after index, so index must stay below the last. A stretch straight up
        // gives 0, or -180 when inverted; one toward +x gives -90.
        var z = Lean() - SquirlClimb.Angle(track[index], track[index + 1]);
        SquirlClimb.Turn(GetTransform(), track, index, z, m_TrackSpeed, () => base.Parentize(index));
    }

    public override void InstantFinalization()
    {
        var track = GetTrack()!;
        var z = Lean() - SquirlClimb.TopAngle(track);
        base.InstantFinalization();
        // Set after the base call so that this turn is the one that remains.
        GetTransform().LocalEulerAngles = new Vector3(0, 0, z);
    }

    private float Lean() => m_Invert ? -HalfTurn : 0;
}
