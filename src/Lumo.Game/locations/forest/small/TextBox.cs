using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A designer's note on a node; it does nothing in play.</summary>
public sealed class TextBox : Component;
