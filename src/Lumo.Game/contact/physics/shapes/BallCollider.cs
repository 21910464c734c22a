using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>Marks something that balls bounce off.</summary>
public sealed class BallCollider : Component;
