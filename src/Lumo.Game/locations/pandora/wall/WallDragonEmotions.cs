using Lumo.Creatures;

namespace Lumo.Locations;

/// <summary>The wall dragon's face.</summary>
public class WallDragonEmotions : ColorDragonEmotions;
