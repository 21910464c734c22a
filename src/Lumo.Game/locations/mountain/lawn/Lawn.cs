using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Marks the root of a lawn's body: grass that the mower and the rake make fly.</summary>
public class Lawn : Component;
