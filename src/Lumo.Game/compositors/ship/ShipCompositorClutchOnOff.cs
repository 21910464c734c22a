using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>The open and the shut look of a clutch.</summary>
public class ShipCompositorClutchOnOff : Component
{
    [Authored]
    private Node? m_On;

    [Authored]
    private Node? m_Off;

    public void SetOn(bool a)
    {
        m_On?.SetActive(a);
        m_Off?.SetActive(!a);
    }
}
