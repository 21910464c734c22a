namespace Lumo.Services;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>Where analytics events and crash reports end up.</summary>
public interface IReportService
{
    Task<DependencyStatus> CheckDependencies();

    /// <summary>Each parameter's value is a text, a long or a double.</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);

    void LeaveBreadcrumb(string line);

    void ReportException(Exception exception);

    void SetCustomKey(string key, string value);
}
