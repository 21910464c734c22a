using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>What a bath does to whoever is in it: on going in, on coming out, and at every fixed step in between.</summary>
public class BathFunction
{
    public virtual void SnapSilent(Snapper snapper) { }

    public virtual void Release(Snapper snapper) { }

    public virtual void FixedStep(Snapper snapper) { }
}
