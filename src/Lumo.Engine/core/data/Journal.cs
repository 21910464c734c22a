namespace Lumo.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

public readonly record struct JournalEntry(Severity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Message : $"{Message}\n{Exception}";
}

/// <summary>The plain local log. It can be written from any thread; the host decides where it goes.</summary>
public static class Journal
{
    private static readonly Lock s_Lock = new();

    /// <summary>Hears every entry of this run, on the thread that wrote it.</summary>
    public static event Action<JournalEntry>? Written;

    public static void Info(string message) => Write(new JournalEntry(Severity.Info, message));

    public static void Warning(string message) => Write(new JournalEntry(Severity.Warning, message));

    public static void Error(string message) => Write(new JournalEntry(Severity.Error, message));

    public static void Exception(Exception exception, object? source = null) =>
        Write(
            new JournalEntry(
                Severity.Error,
                source is null ? exception.Message : $"{source}: {exception.Message}",
                exception
            )
        );

    public static void Write(JournalEntry entry)
    {
        lock (s_Lock)
            Written?.Invoke(entry);
    }

    internal static void Restart(Action<JournalEntry>? listener) => Written = listener;
}
