using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The sponge on a hose's nozzle: it works on the characters it touches while the nozzle is held.</summary>
public class TubeSponge : Sponge
{
    private readonly DynamicSimulations m_Bubbles = TubeBubbles.Create();

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Bubbles.Down(position, Node);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        m_Bubbles.Stay(position);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Bubbles.Up(position, Node);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        m_Bubbles.Clear();
    }
}
