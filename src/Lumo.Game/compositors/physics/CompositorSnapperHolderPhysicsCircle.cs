namespace Lumo.Compositors;

/// <summary>The circle round a kit holder that a part in a finger feels.</summary>
public class CompositorSnapperHolderPhysicsCircle : CompositorConnectionPhysicsCircle;
