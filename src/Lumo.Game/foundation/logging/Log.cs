/*
 * Takes messages and exceptions by level, writes them to the journal and then raises the matching
 * event within the same call. A listener that throws therefore reaches the caller after the line
 * is written. Listeners get the bare message or exception, while context is added to the journal's
 * text. LogT chooses the method when the level is held as a value.
 */
using Lumo.Engine;

namespace Lumo.Foundation;

public enum LogT
{
    Debug,
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The game's log: every line goes to the journal, and all above debug level to whoever listens.</summary>
public static class Log
{
    /// <summary>
    /// The events are static, so a subscriber stays referenced until it unsubscribes.
    /// </summary>
    public static event Action<string>? infoEvent;
    public static event Action<string>? warningEvent;
    public static event Action<string>? errorEvent;
    public static event Action<Exception>? exceptionEvent;
    public static event Action<CustomKey>? setCustomKeyEvent;

    public static void Debug(object? message) => Journal.Info($"{message}");

    public static void Debug(string message, Entity? context) => Journal.Info(About(message, context));

    public static void Info(string message)
    {
        Journal.Info(message);
        infoEvent?.Invoke(message);
    }

    public static void Warning(string message, Entity? context = null)
    {
        Journal.Warning(About(message, context));
        warningEvent?.Invoke(message);
    }

    public static void Error(string message)
    {
        Journal.Error(message);
        errorEvent?.Invoke(message);
    }

    public static void Error(string message, string customKey, string customValue)
    {
        // The key goes out before the error event, so a listener that attaches keys to a report
        // has it in time.
        SetCustomKey(customKey, customValue);
        Journal.Error($"{message}. {Context(customKey, customValue)}");
        errorEvent?.Invoke(message);
    }

    public static void Exception(Exception exception)
    {
        Journal.Exception(exception);
        exceptionEvent?.Invoke(exception);
    }

    public static void Exception(Exception exception, string customKey, string customValue)
    {
        SetCustomKey(customKey, customValue);
        // The journal gets a wrapper with the context as its message and the given exception
        // inside. Listeners get the given exception itself, with its own type.
        Journal.Exception(new Exception(Context(customKey, customValue), exception));
        exceptionEvent?.Invoke(exception);
    }

    public static void SetCustomKey(string key, string value) => setCustomKeyEvent?.Invoke(new CustomKey(key, value));

    public static void LogT(string message, LogT logT)
    {
        switch (logT)
        {
            // Inside this class the bare name LogT means the method, so the enum is reached
            // through its namespace.
            case Foundation.LogT.Debug:
                Debug(message);
                break;
            case Foundation.LogT.Info:
                Info(message);
                break;
            case Foundation.LogT.Warning:
                Warning(message);
                break;
            case Foundation.LogT.Error:
                Error(message);
                break;
            case Foundation.LogT.Exception:
                // There is only text here, so an exception is made to carry it; it was not thrown
                // and has no stack trace.
                Exception(new Exception(message));
                break;
            default:
                // A level added to the enum ends up here until it gets a case.
                throw new ArgumentOutOfRangeException(nameof(logT), logT, null);
        }
    }

    private static string Context(string key, string value) => $"Context=[{key}, {value}]";

    private static string About(string message, Entity? context) =>
        context is null ? message : $"{message} ({context})";

    /// <summary>A piece of context that a crash report carries along.</summary>
    public readonly record struct CustomKey(string key, string value);
}
