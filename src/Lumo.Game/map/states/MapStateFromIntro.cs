using Lumo.Application;

namespace Lumo.Map;

/// <summary>The map after the title's play button: the camera flies in to the ship at the beach.</summary>
public sealed class MapStateFromIntro : MapStateBase
{
    private const int HomePort = 6;

    public override async Task Start()
    {
        await base.Start();
        GuiElementsManager.Instance.SetElementStatus(MapKeys.Reload, Owner, false);
        GuiElementsManager.Instance.SetElementStatus(MapKeys.Zoom, Owner, false);
        MapLoader.Instance.Enable(App.Instance.AllWorldNames[HomePort], ship: false, fromIntro: true);
    }
}
