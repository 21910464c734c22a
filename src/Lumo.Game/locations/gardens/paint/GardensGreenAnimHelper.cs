using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Passes the green hand's clip events on to the hand and its grip.</summary>
public class GardensGreenAnimHelper : Component
{
    [Authored]
    private GreenHandCenter m_HandCenter = null!;

    [Authored]
    private GardensGreenHandSH m_HandSH = null!;

    public void HandGoInFinished() => m_HandCenter.EndMethod_GoIn();

    public void ThrowAwayInFinished() => m_HandCenter.EndMethod_ThrowAway();

    public void DropHeldObj() => m_HandSH.ForceDropHeldObj();
}
