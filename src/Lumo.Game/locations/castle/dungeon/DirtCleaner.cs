using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Marks a thing whose touch wipes dirt away.</summary>
public sealed class DirtCleaner : InteractableObject;
