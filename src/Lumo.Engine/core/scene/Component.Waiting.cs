namespace Lumo.Engine;

public abstract partial class Component
{
    internal List<Routine>? Routines;

    /// <summary>Runs the steps up to their first wait. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Node.IsActive || m_Dying)
        {
            routine.Stop();
            return routine;
        }
        (Routines ??= []).Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>The same steps can be started again, and go on from where they were.</summary>
    public void StopRoutine(IEnumerator<Wait>? steps)
    {
        for (var i = (Routines?.Count ?? 0) - 1; i >= 0; i--)
            if (Routines![i].Steps == steps)
                Routines[i].Stop();
    }

    public bool IsRoutineRunning(IEnumerator<Wait> steps) =>
        Routines?.Exists(routine => routine.Steps == steps) ?? false;

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    public void CallLater(Action call, float delay) => Runtime.Current.Calls.Add(this, call, delay, interval: null);

    public void CallRepeating(Action call, float delay, float interval) =>
        Runtime.Current.Calls.Add(this, call, delay, interval);

    /// <summary>Cancels this component's delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Runtime.Current.Calls.Cancel(this, call);

    public bool HasPendingCall(Action? call = null) => Runtime.Current.Calls.IsPending(this, call);
}
