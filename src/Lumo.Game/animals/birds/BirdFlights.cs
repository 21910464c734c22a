using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

public static class BirdFlights
{
    private const float SteadyStart = 0.25f;

    /// <summary>
    /// The floor a flying bird is over: it keeps to it while the view shows another floor or the place loads, when the
    /// view's floor would pull it off its own.
    /// </summary>
    public static int? FloorUnder(this PlacementModelBase model) =>
        CameraControll.Instance.OrNull()?.Floorer?.GetFloorByPosition(model.GetTransform().Position);

    /// <summary>
    /// A bird that has just taken wing keeps the way it faces for a moment, so that it does not flick round as it sets
    /// off, nor as a place loads and its flight begins again.
    /// </summary>
    public static bool MayTurn(float flightBegun) => Time.Now - flightBegun >= SteadyStart;
}
