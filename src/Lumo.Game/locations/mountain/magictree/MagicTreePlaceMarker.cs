using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Marks a place where the magic tree, held or seated under it, may work its magic.</summary>
public class MagicTreePlaceMarker : Component;
