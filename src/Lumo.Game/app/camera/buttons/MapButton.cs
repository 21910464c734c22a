using Lumo.Characters;

namespace Lumo.Application;

/// <summary>Leaves the location for the map.</summary>
public sealed class MapButton : GameButton
{
    public override void Do()
    {
        CharacterSelection.Instance.ClosePanel();
        (StateManager.Instance.GetState() as GamePlayState)?.OnMap();
    }
}
