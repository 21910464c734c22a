using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The rain cloud: it stays where it is left, and a finger leads it about with its drops.</summary>
public class GardensCloudBehaviourModel : StandardStaticBehaviourModel
{
    public GardensCloudBehaviourModel() => Add<CloudDragPlacementModel>("InputDown");
}
