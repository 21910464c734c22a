namespace Lumo.Contact;

/// <summary>The base of bodies that cover a tray's window.</summary>
public class PhysicsSelectionBodyBase : PhysicsBody;
