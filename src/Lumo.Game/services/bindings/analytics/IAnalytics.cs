namespace Lumo.Services;

/// <summary>Takes note of what happens in the game.</summary>
public interface IAnalytics
{
    void LogEvent(string evt);

    void LogEvent(string evt, params Analytics.IParameter[] parameters);

    /// <summary>Starts or stops the clock of a named place.</summary>
    void LogEventTimeSpent(string place, bool isActive);
}
