using Lumo.Application;

namespace Lumo.Map;

/// <summary>The map after the title's play button: the camera flies in to the ship at the beach.</summary>
public sealed class MapStateFromIntro : MapStateBase
{
    private const int HomePort = 6;

    public override async Task Start()
    {
        await base.Start();
        MapLoader.Instance.Enable(App.Instance.AllWorldNames[HomePort], ship: false, fromIntro: true);
    }
}
