using Lumo.Engine;

namespace Lumo.Map;

/// <summary>Marks a ship's hook.</summary>
public sealed class ShipHook : Component;
