using Lumo.Contact;

namespace Lumo.Compositors;

/// <summary>A kit's contact circle, sized to the zoom of the open kit.</summary>
public class CompositorConnectionPhysicsCircle : PhysicsSingleCircle;
