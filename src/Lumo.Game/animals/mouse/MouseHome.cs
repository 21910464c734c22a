using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A mouse house, with a store beside it for what its mouse brings home.</summary>
public class MouseHome : AutomaticsGardensHome
{
    [Authored]
    public SnapperHolder m_Objects = null!;

    [Authored]
    public MouseHomeOwner m_HouseOwner;

    public SnapperHolder GetObjectsSnapperHolder() => m_Objects;

    public MouseHomeOwner GetHouseOwner() => m_HouseOwner;
}
