/*
 * Models a value that arrives at most once, split into a side to read and a side to complete.
 * Future.Create returns one object under both interfaces; the producer calls Complete or
 * TryComplete, which stores the value and runs the waiting actions. FutureCompleted and
 * FutureIncompletable cover the cases where the value is there from the start or does not come.
 */
namespace Lumo.Foundation;

/// <summary>The reading side of a value that arrives once. Late subscribers are called at once.</summary>
public interface IFuture<A>
{
    bool isCompleted { get; }

    IDisposable Subscribe(Action<A> action);

    Option<A> CurrentValue();
}

/// <summary>The writing side of a value that arrives once.</summary>
public interface IPromise<in A>
{
    /// <summary>A second value is logged as an error and dropped.</summary>
    void Complete(A a);

    /// <summary>A second value is dropped silently.</summary>
    void TryComplete(A a);
}

public sealed class Future<A> : IFuture<A>, IPromise<A>
{
    /// <summary>
    /// Actions waiting for the value; emptied once they have run.
    /// </summary>
    private readonly List<Action<A>> actions = new(1);
    private A result = default!;
    private bool _isCompleted;

    public bool isCompleted => _isCompleted;

    public static IFuture<A> Create(out IPromise<A> promise)
    {
        var future = new Future<A>();
        promise = future;
        return future;
    }

    public IDisposable Subscribe(Action<A> action)
    {
        if (_isCompleted)
        {
            // Runs before Subscribe returns, so the caller has no handle yet while its action
            // executes.
            action(result);
            return EmptyDisposable.instance;
        }
        actions.Add(action);
        // Disposing the handle before completion takes the action off the list, so it is not
        // called.
        return new ActionDisposable(() => actions.Remove(action));
    }

    public Option<A> CurrentValue() => _isCompleted ? Option.Some(result) : default;

    public void Complete(A a)
    {
        if (_isCompleted)
            Log.Error($"Trying to complete Future with {a}, when it is already completed with {result}.");
        // After the error this returns at once, so the first result stays.
        TryComplete(a);
    }

    public void TryComplete(A a)
    {
        if (_isCompleted)
            return;
        // Result and flag are set before the actions run, so an action that subscribes again or
        // reads CurrentValue already sees the value.
        result = a;
        _isCompleted = true;
        // Loops over a copy, because an action may dispose a subscription and so change the list.
        // One removed during the loop still runs.
        foreach (var action in actions.ToArray())
            action(a);
        actions.Clear();
    }
}

public sealed class FutureCompleted<A>(A result) : IFuture<A>
{
    public bool isCompleted => true;

    public IDisposable Subscribe(Action<A> action)
    {
        action(result);
        return EmptyDisposable.instance;
    }

    public Option<A> CurrentValue() => Option.Some(result);
}

/// <summary>A value that will never come.</summary>
public sealed class FutureIncompletable<A> : IFuture<A>
{
    public bool isCompleted => false;

    /// <summary>
    /// The action is dropped, as it would not be called.
    /// </summary>
    public IDisposable Subscribe(Action<A> action) => EmptyDisposable.instance;

    public Option<A> CurrentValue() => default;
}

/// <summary>
/// Lets the compiler infer A from the arguments, which the generic class cannot do.
/// </summary>
public static class Future
{
    public static IFuture<A> Create<A>(out IPromise<A> promise) => Future<A>.Create(out promise);

    public static IFuture<A> CreateCompleted<A>(A result) => new FutureCompleted<A>(result);

    public static IFuture<A> CreateIncompletable<A>() => new FutureIncompletable<A>();
}
