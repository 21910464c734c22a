using Lumo.Engine;

namespace Lumo.Services;

/// <summary>A button that leads through the parental gate to the game's store page.</summary>
public sealed class UpdateNowTeaserButton : ButtonContainer
{
    public override void OnStart() => Node.SetActive(ServiceSettings.Current.StorePage.Length > 0);

    public override void OnClickFunction() => KidLock.Guard(() => Platform.OpenUrl(ServiceSettings.Current.StorePage));
}
