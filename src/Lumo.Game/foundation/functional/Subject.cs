/*
 * Calls its subscribers in the order they joined for each value pushed. Values are not stored, so
 * a late subscriber misses the earlier ones.
 */
namespace Lumo.Foundation;

public interface IRxObservable<out A>
{
    IDisposable Subscribe(Action<A> action);
}

/// <summary>Hands each pushed value to whoever is subscribed at that moment.</summary>
public sealed class Subject<A> : IRxObservable<A>
{
    private readonly List<Action<A>> subscriptions = new(1);

    public IDisposable Subscribe(Action<A> action)
    {
        subscriptions.Add(action);
        return new DisposableAction(() => subscriptions.Remove(action));
    }

    public void Push(A value)
    {
        // A copy, so actions may subscribe or dispose meanwhile; such changes count from the next
        // push.
        foreach (var action in subscriptions.ToArray())
            action(value);
    }
}
