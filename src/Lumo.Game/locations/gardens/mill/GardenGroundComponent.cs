using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Marks a body's object as garden ground, for what keeps track of the ground it stands on.</summary>
public class GardenGroundComponent : InteractableObject;
