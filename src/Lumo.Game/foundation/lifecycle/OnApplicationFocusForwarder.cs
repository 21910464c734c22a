using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Tells code that is no component when the game gains and loses the focus.</summary>
public sealed class OnApplicationFocusForwarder : Component
{
    private readonly Subject<bool> _onApplicationFocusChanged = new();

    public IRxObservable<bool> onApplicationFocusChanged => _onApplicationFocusChanged;

    public override void OnFocus(bool focused) => _onApplicationFocusChanged.Push(focused);
}
