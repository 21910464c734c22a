using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Marks a body of the ship as a surface that the ship tools work on.</summary>
public sealed class BoilPistolMarker : InteractableObject;

/// <summary>Marks a part of the ship as one to be painted; the brush works on every surface alike.</summary>
public sealed class LakBrushMarker : InteractableObject;
