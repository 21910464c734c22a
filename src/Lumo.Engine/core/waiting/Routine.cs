/*
 * Runs a component's steps as an enumerator that yields a Wait wherever it wants to pause.
 * RoutineRunner resumes its routines at each point of the frame, and a routine moves on only if
 * its stored wait belongs to that point and is over. Nested steps run on a stack of callers inside
 * the same routine, so a failure in them ends the whole routine.
 */
namespace Lumo.Engine;

/// <summary>Steps that a component is working through, with waits between them.</summary>
public sealed class Routine
{
    private readonly Component m_Owner;
    private Stack<IEnumerator<Wait>>? m_Callers;
    private IEnumerator<Wait> m_Current;
    private Wait m_Wait;
    private double m_Due;
    private int m_WaitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        m_Owner = owner;
        m_Current = Steps = steps;
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal IEnumerator<Wait> Steps { get; }

    public void Stop()
    {
        IsDone = true;
        m_Owner.Routines?.Remove(this);
    }

    /// <summary>Goes on if its wait ends at this point of the frame; with no point, in any case.</summary>
    internal void Resume(ResumePoint? point)
    {
        try
        {
            // The test stands inside the try because a wait's condition is foreign code: if it
            // throws, the routine stops and the failure is logged.
            if (point is null || (point == m_Wait.Point && IsDue()))
                RunToNextWait();
        }
        catch (Exception failure)
        {
            Stop();
            Journal.Exception(failure, m_Owner);
        }
    }

    private bool IsDue() =>
        !IsDone
        && (m_Wait.Point != ResumePoint.Frame || Time.Frame > m_WaitingSince)
        && (m_Wait.InRealTime ? Time.ExactReal >= m_Due : Time.HasCome(m_Due))
        && (m_Wait.Condition?.Invoke() ?? true);

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!m_Current.MoveNext())
            {
                // The end of nested steps returns to the steps that yielded them, which go on at
                // once, in the same frame.
                if (m_Callers is { Count: > 0 })
                    m_Current = m_Callers.Pop();
                else
                    Stop();
            }
            else if (m_Current.Current.Nested is { } nested)
            {
                (m_Callers ??= []).Push(m_Current);
                m_Current = nested;
            }
            else if (m_Current.Current.Condition?.Invoke() != true)
            {
                // Reached when there is no condition or it is false; one that already holds lets
                // the loop run straight on.
                m_Wait = m_Current.Current;
                m_WaitingSince = Time.Frame;
                m_Due =
                    m_Wait.Duration > 0 ? (m_Wait.InRealTime ? Time.ExactReal : Time.ExactNow) + m_Wait.Duration : 0;
                return;
            }
        }
    }
}

/// <summary>Every waiting routine, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> m_Waiting = [];

    public void Start(Routine routine)
    {
        // The first steps run inside this call, so a routine that never has to wait is not listed.
        routine.Resume(point: null);
        if (!routine.IsDone)
            m_Waiting.Add(routine);
    }

    public void Resume(ResumePoint point)
    {
        for (int i = 0, count = m_Waiting.Count; i < count; i++)
            m_Waiting[i].Resume(point);
        // Finished routines stay listed until the frame ends; until then IsDue turns them away.
        if (point == ResumePoint.EndOfFrame)
            m_Waiting.RemoveAll(static routine => routine.IsDone);
    }
}
