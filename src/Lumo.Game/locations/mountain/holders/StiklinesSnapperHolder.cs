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
        foreach (var body in snapper.Node.GetAll<PhysicsBody>())
            body.Destroy();
    }
}
