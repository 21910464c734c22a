using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

public static class BirdFlights
{
    /// <summary>
    /// The floor a flying bird is over: it keeps to it while the view shows another floor or the place loads, when the
    /// view's floor would pull it off its own.
    /// </summary>
    public static int? FloorUnder(this PlacementModelBase model) =>
        CameraControll.Instance.OrNull()?.Floorer?.GetFloorByPosition(model.GetTransform().Position);
}
