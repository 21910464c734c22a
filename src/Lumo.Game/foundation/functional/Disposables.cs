namespace Lumo.Foundation;

/// <summary>Runs its action every time it is disposed.</summary>
public sealed class ActionDisposable(Action action) : IDisposable
{
    public void Dispose() => action();
}

/// <summary>Runs its action until that has succeeded once.</summary>
public sealed class DisposableAction(Action action) : IDisposable
{
    private bool isDisposed;

    public void Dispose()
    {
        if (isDisposed)
            return;
        action();
        isDisposed = true;
    }
}

public sealed class EmptyDisposable : IDisposable
{
    public static readonly EmptyDisposable instance = new();

    public void Dispose() { }
}
