using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>Something a hand tool can work on.</summary>
public class UniversalToolHitTarget : Component
{
    public virtual void Hit(Vector3 position) { }

    /// <summary>False once the work is done.</summary>
    public virtual bool IsAvailable() => true;
}
