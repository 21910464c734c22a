using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>
/// A little gate that opens and shuts at a tap, but keeps nothing: whenever it comes back it stands as its holders say,
/// and open when it has none.
/// </summary>
public class PlaygroundDoors : AnimatedDoors
{
    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SetOn(!m_On, false);
    }
}
