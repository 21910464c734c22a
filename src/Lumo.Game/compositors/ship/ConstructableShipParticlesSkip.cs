using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Marks a ship's particles that keep going while the ship stands still.</summary>
public class ConstructableShipParticlesSkip : Component;
