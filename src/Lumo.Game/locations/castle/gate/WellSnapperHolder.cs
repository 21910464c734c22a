using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The hook at the end of the well's rope, where the bucket hangs.</summary>
public class WellSnapperHolder : SnapperHolder
{
    [Authored]
    protected Node? m_HiddenEdge;
}
