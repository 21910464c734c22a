using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>On a location's camera: puts resting things in depth order just before each frame is drawn.</summary>
public sealed class PrePostRender : AdvancedMonoBehaviour_Old
{
    public override void OnPreRender() => RegisterManager.Find<ZetArrangerRegistrator>()?.PreRender();
}
