namespace Lumo.Engine;

internal enum ResumePoint
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>After this frame is drawn.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    public static Wait FixedStep => new() { Point = ResumePoint.FixedStep };

    internal ResumePoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    /// <summary>Game time; even 0 waits for the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Does not wait at all when the condition holds already.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
