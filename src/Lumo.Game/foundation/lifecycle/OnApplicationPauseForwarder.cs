using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Tells code that is no component when the game pauses and goes on.</summary>
public sealed class OnApplicationPauseForwarder : Component
{
    private readonly Subject<bool> _onApplicationPauseChanged = new();

    public IRxObservable<bool> onApplicationPauseChanged => _onApplicationPauseChanged;

    public override void OnPause(bool paused) => _onApplicationPauseChanged.Push(paused);
}
