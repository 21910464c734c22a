using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The node that summoned flyers hang under while they fly.</summary>
public class PandoraBallDynamicObjectsMarker : PandoraBallMarker;
