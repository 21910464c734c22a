using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>A marker without behaviour. Callbacks throughout the game are plain <see cref="Action"/>s.</summary>
public sealed class DelegateTypes : Component;
