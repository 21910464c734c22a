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

    /// <summary>Only people hang under the node; anything else that lands here lies among the floor's things.</summary>
    [Authored]
    public bool m_PeopleOnly;

    /// <summary>The footprint that has to fit on this ground.</summary>
    [Authored]
    public ObjectBottomType m_BottomType = ObjectBottomType.Body;
}
