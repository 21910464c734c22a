using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A push button on the water machine that turns its level up or down a step.</summary>
public class TubeMachineButton : PushUpInsideDoubleImageButton
{
    [Authored]
    protected int m_Direction;

    [Authored]
    protected TubeMachine m_Machine = null!;

    public override void Do()
    {
        base.Do();
        m_Machine.Change(m_Direction);
    }
}
