using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>The squirrel's tree: its own track climbs the trunk to the seat, two more lead into the house and out.</summary>
public class SquirlHome : AutomaticsGardensHome
{
    [Authored]
    public AutomaticsGardensTrack m_InsideTrack = null!;

    [Authored]
    public AutomaticsGardensTrack m_OutsideTrack = null!;

    public AutomaticsGardensTrack GetinsideTrack() => m_InsideTrack;

    public AutomaticsGardensTrack GetOutsideTrack() => m_OutsideTrack;
}
