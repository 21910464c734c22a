using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Marks a node that is meant to keep its distance from another.</summary>
public sealed class DistanceConstrain : AdvancedMonoBehaviour_Old;
