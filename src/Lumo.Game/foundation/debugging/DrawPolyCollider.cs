using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Marks a node whose polygon is of interest to a developer.</summary>
public sealed class DrawPolyCollider : Component;
