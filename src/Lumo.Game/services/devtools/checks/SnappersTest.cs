/*
 * Walks the snappers of the scene and the templates and warns about those whose Parameters() gives
 * null.
 */
using Lumo.Contact;

namespace Lumo.Services;

/// <summary>Every snapper has parameters.</summary>
public sealed class SnappersTest : ObjectTestBase
{
    public override void Do()
    {
        foreach (var snapper in GetAllComponents<Snapper>().Where(snapper => snapper.Parameters() is null))
            Warn(snapper.Node, $"Snapper don have parameters name = {snapper.Node.Name}");
    }
}
