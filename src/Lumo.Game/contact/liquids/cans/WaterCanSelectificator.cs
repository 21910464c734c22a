using Lumo.Characters;

namespace Lumo.Contact;

/// <summary>An endless can is dry in the tray and sprinkles when it comes out.</summary>
public class WaterCanSelectificator : SelificatorBase
{
    public override void SetGui()
    {
        base.SetGui();
        WaterCanUnlimited.ToggleAllUnder(Node, on: false);
    }

    public override void SetGame()
    {
        base.SetGame();
        WaterCanUnlimited.ToggleAllUnder(Node, on: true);
    }
}
