using Lumo.Contact;

namespace Lumo.Services;

/// <summary>Mounts have no rule of their own: they need only load.</summary>
public sealed class MountsTest : ObjectTestBase
{
    public override void Do() => GetAllComponents<Mount>();
}
