using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Marks a piece of the interface as a see-through button.</summary>
public sealed class AlphaButton : Component;
