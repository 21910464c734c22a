using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Animals;

public static class BirdFlights
{
    private const float SteadyStart = 0.25f;

    /// <summary>
    /// The floor of the point a bird flies to: it keeps to it while the view shows another floor or the place loads,
    /// when the view's floor would pull it away, and it flies down to a worm on the floor below.
    /// </summary>
    public static int? FloorOf(Vector3 point) => CameraControll.Instance.OrNull()?.Floorer?.GetFloorByPosition(point);

    /// <summary>
    /// A bird that has just taken wing keeps the way it faces for a moment, so that it does not flick round as it sets
    /// off, nor as a place loads and its flight begins again.
    /// </summary>
    public static bool MayTurn(float flightBegun) => Time.Now - flightBegun >= SteadyStart;
}
