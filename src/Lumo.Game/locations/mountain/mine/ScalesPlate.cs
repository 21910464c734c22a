using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A pan of the scales: pressed by a finger, it tips the beam its way until the finger lifts.</summary>
public class ScalesPlate : InteractableObject
{
    [Authored]
    protected Scales m_Scales = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Scales.CalculateScalesPosition(false);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Scales.CalculateScalesPosition(false);
    }
}
