using Lumo.Engine;

namespace Lumo.Foundation;

public static class TaskExts
{
    /// <summary>Calls the action for every item, until the action cancels the source it is given.</summary>
    public static void SubscribeWithCancellation<TSource>(
        this IAsyncEnumerable<TSource> source,
        Action<TSource, CancellationTokenSource> action
    )
    {
        Listen().Forget();

        async Task Listen()
        {
            var cancellation = new CancellationTokenSource();
            await foreach (var item in source.WithCancellation(cancellation.Token))
            {
                action(item, cancellation);
                if (cancellation.IsCancellationRequested)
                    break;
            }
        }
    }
}
