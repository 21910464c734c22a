using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Application;

/// <summary>Nodes that are there only while nobody hides their key: gone at once, touches and all, and back at once.</summary>
public class GuiActiveDock : GuiFilterElementBase
{
    [Authored]
    protected Node[] m_Targets = [];

    /// <summary>Whether this dock alone keeps the body off: it comes back as soon as nobody hides the key.</summary>
    public bool HidesOnlyForAWhile(PhysicsBody body) =>
        body.GetHash() is { Count: 1 } reasons && reasons.Contains(HashText);

    public override void SetVisible(bool visible)
    {
        foreach (var target in m_Targets)
        {
            if (!target.Exists())
                continue;
            // A switched-off node's bodies would still take a finger.
            foreach (var body in target.GetAllInChildren<PhysicsBody>(includeInactive: true))
                body.EnableBy(visible, HashText);
            target.SetActive(visible);
        }
    }
}
