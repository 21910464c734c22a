using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A holder that keeps the kinds of thing it lists for good: once in, they can no longer be touched.</summary>
public class StiklinesSnapperHolder : SnapperHolder
{
    /// <summary>Template keys of the things that stay.</summary>
    [Authored]
    private List<string> m_NamesOfNonUnssnapping = [];

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        if (!m_NamesOfNonUnssnapping.Contains(RegistratorNamesAndIds.TruncateId(snapper.Node.Name)))
            return;
        // The thing's bodies lie on its children; those of anything it holds in turn answer for that, and stay.
        var thing = snapper.GetParentObject()?.Node ?? snapper.Node;
        foreach (var body in thing.GetAllInChildren<PhysicsBody>(includeInactive: true))
        {
            if (body.GetRoot() == thing)
                body.Destroy();
        }
    }
}
