using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>The glowing hole in the mine floor: what is dropped in bobs in the lava, out of reach but for a moment.</summary>
public class SnapperHolderLavaHole : SnapperHolderGhost;
