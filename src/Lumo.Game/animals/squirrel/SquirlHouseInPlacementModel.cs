using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A squirrel on its seat slips along into its house.</summary>
public class SquirlHouseInPlacementModel : SquirlClimbTrackPlacementModel
{
    public SquirlHouseInPlacementModel()
    {
        m_TrackSpeed = 3;
        m_Invert = true;
    }

    public override Node[]? GetTrack() => Home?.m_InsideTrack.m_Track;

    public override PlacementModelBase? Finalizing() => m_Parent.CreatePlacementModel("HouseIdle");
}
