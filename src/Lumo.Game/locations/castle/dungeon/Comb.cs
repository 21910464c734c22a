using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A comb whose scratchy sound starts with the first press and stops when it is let go.</summary>
public sealed class Comb : LoopSoundWhileDragging
{
    [Authored]
    private PhysicsSingleCircle? m_Circle;

    /// <summary>The teeth's touch body, for whatever the comb is used on.</summary>
    public PhysicsSingleCircle? GetCircle() => m_Circle;

    public override void ActionStay(Vector3 position) { }
}
