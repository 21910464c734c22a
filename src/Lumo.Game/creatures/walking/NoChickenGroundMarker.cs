using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>On ground and hubs, such as a ship's deck, that animals and flyers keep off.</summary>
public class NoChickenGroundMarker : Component;
