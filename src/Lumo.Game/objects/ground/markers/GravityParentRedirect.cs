using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>On ground whose things hang under a node of their own, such as a table's, and not under the floor.</summary>
public class GravityParentRedirect : AdvancedMonoBehaviour_Old
{
    [Authored]
    public Node? m_RedirectTransform;

    [Authored]
    public bool NoLeveathate;

    /// <summary>The footprint that has to fit on this ground.</summary>
    [Authored]
    public ObjectBottomType m_BottomType = ObjectBottomType.Body;
}
