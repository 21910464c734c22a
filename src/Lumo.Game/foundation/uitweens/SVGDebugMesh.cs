using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Marks a vector shape that is only there for a developer to look at.</summary>
public sealed class SVGDebugMesh : Component;
