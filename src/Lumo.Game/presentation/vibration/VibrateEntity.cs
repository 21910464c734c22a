using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>The device vibrates while this is enabled.</summary>
public class VibrateEntity : Component
{
    public override void OnEnable() => VibrateManager.Instance.Register(this);

    // At shutdown the manager may be the first to go.
    public override void OnDisable() => VibrateManager.Instance?.Unregister(this);
}
