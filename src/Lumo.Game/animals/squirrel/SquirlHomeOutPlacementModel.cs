using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A squirrel climbs head first down its trunk from the seat to the ground.</summary>
public class SquirlHomeOutPlacementModel : AutomaticsTrackOutPlacementModel
{
    private const float HalfTurn = 180;

    public SquirlHomeOutPlacementModel() => m_TrackSpeed = 3;

    public override Node[]? GetTrack() => ((SquirlBehaviourModel)m_Parent).GetHome()?.m_Track;

    public override void Construct()
    {
        Run<FlipObjectDragger>(static facing => facing.SetFlip(true));
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "ClimbBack");
        base.Construct();
    }

    public override void Parentize(int index)
    {
        var track = GetTrack()!;
        var z = HalfTurn - SquirlClimb.Angle(track[index], track[index - 1]);
        SquirlClimb.TurnDown(GetTransform(), track, index, z, m_TrackSpeed, () => base.Parentize(index));
    }

    public override PlacementModelBase? Finalizing() =>
        m_Parent.CreatePlacementModel("IdleGroundAlt", "", new AutomaticsTrackOutMarkParams());

    /// <summary>
    /// Left as the last hop down leaves it, upright at the foot of the trunk: turned by the top of the trunk it would
    /// stand on its head on the grass.
    /// </summary>
    public override void InstantFinalization()
    {
        var track = GetTrack()!;
        var z = track.Length < 2 ? 0 : HalfTurn - SquirlClimb.Angle(track[1], track[0]);
        base.InstantFinalization();
        GetTransform().LocalEulerAngles = new Vector3(0, 0, z);
        Run<FlipObjectDragger>(static facing => facing.SetFlip(true));
    }
}
