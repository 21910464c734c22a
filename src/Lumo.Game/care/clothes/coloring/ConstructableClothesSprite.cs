using Lumo.Engine;

namespace Lumo.Care;

/// <summary>Marks a sprite that a colouring is to take in, for the moment it gathers them.</summary>
public sealed class ConstructableClothesSprite : Component;
