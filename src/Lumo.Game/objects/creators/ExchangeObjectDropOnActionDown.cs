using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>A tree or a button that, at a touch, shakes the thing out of one of its slots.</summary>
public class ExchangeObjectDropOnActionDown : InteractableObject
{
    private const int Draws = 1000000;

    [Authored]
    private ExchangeObjectInstanceCreator[] m_Objects = [];

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        var ready = Array.FindAll(m_Objects, slot => slot.IsReady());
        if (ready.Length > 0)
            ready[Misc.RandomL(Draws) % ready.Length].DropItem();
    }
}
