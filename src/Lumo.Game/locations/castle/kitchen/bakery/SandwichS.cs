using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>A sandwich part. Once on a stack it stays there for good, and is picked up with the whole stack.</summary>
public class SandwichS : Snapper
{
    public const string Reason = "Sandwitch";

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        if (holder is not SandwichSH)
            return;
        foreach (var body in GetParentObject()?.Node.GetAllInChildren<PhysicsBody>(includeInactive: true) ?? [])
        {
            if (body.GetBodyType() is PhysicsBodyType.Click or PhysicsBodyType.Mount or PhysicsBodyType.Snapper)
                body.EnableBy(false, Reason);
        }
    }
}
