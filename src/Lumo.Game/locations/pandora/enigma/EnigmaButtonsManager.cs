using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A group of musical buttons of which only one is lit at a time.</summary>
public class EnigmaButtonsManager : Component
{
    [Authored]
    protected EnigmaButton[] m_Buttons = [];

    public void CloseOtherButtons(EnigmaButton pressed)
    {
        foreach (var button in m_Buttons)
            if (button != pressed)
                button.TurnOff();
    }
}
