using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A squirrel comes out of its house and down to the ground.</summary>
public class SquirlHouseOutPlacementModel : SquirlClimbTrackPlacementModel
{
    public SquirlHouseOutPlacementModel()
    {
        m_TrackSpeed = ClimbSpeed;
        m_Invert = false;
    }

    public override Node[]? GetTrack() => Home?.m_OutsideTrack.m_Track;

    public override PlacementModelBase? Finalizing() =>
        m_Parent.CreatePlacementModel("IdleGroundAlt", "", new AutomaticsTrackOutMarkParams());
}
