using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A mark that content may put on an object; it does nothing by itself.</summary>
public sealed class NoPoolObject : Component;
