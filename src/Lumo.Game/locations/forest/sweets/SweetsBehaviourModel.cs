using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A sweet from the volcano: an ordinary loose thing, so it can be thrown out in an arc.</summary>
public sealed class SweetsBehaviourModel : StandardDynamicBehaviourModel;
