using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Tells code that is no component when the game quits.</summary>
public sealed class OnApplicationQuitForwarder : Component
{
    public event Action? onApplicationQuit;

    public override void OnQuit() => onApplicationQuit?.Invoke();
}
