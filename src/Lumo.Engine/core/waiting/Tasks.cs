using System.Collections.Concurrent;

namespace Lumo.Engine;

/// <summary>Things to await. Whatever is awaited, the code after it goes on in the main loop.</summary>
public static class Tasks
{
    public static Task NextFrame() => Frames(1);

    public static Task Frames(int count)
    {
        var frame = (long)Time.Frame + count;
        return Until(() => Time.Frame >= frame);
    }

    /// <summary>Game time; even 0 waits for the next frame.</summary>
    public static Task Delay(float seconds)
    {
        var (frame, due) = (Time.Frame, Time.ExactNow + seconds);
        return Until(() => Time.Frame > frame && Time.HasCome(due));
    }

    /// <summary>Tested at once, then once a frame.</summary>
    public static Task Until(Func<bool> condition) =>
        condition() ? Task.CompletedTask : Runtime.Current.Tasks.Watch(condition);

    /// <summary>Lets a task run on with nobody waiting for it; its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being called off is not a failure.
        }
        catch (Exception failure)
        {
            Journal.Exception(failure);
        }
    }
}

/// <summary>Brings the continuations of tasks back to the main loop.</summary>
internal sealed class TaskPump : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_Posted = [];
    private readonly List<(Func<bool> Condition, TaskCompletionSource Source)> m_Watched = [];

    public override void Post(SendOrPostCallback d, object? state) => m_Posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task Watch(Func<bool> condition)
    {
        var source = new TaskCompletionSource();
        m_Watched.Add((condition, source));
        return source.Task;
    }

    public void Run()
    {
        for (int i = 0, count = m_Watched.Count; i < count; i++)
        {
            var (condition, source) = m_Watched[i];
            try
            {
                if (condition())
                    source.SetResult();
            }
            catch (Exception failure)
            {
                source.SetException(failure);
            }
        }
        m_Watched.RemoveAll(static watched => watched.Source.Task.IsCompleted);

        for (var count = m_Posted.Count; count > 0 && m_Posted.TryDequeue(out var posted); count--)
        {
            try
            {
                posted.Callback(posted.State);
            }
            catch (Exception failure)
            {
                Journal.Exception(failure);
            }
        }
    }
}
