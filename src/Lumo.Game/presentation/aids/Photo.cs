using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Marks a node as a photograph.</summary>
public sealed class Photo : Component;
