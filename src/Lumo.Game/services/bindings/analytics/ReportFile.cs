/*
 * Writes events, breadcrumbs, exceptions and custom keys as text entries in one log. Each
 * reporting method flattens its arguments to a string and passes it to Write, which puts the UTC
 * time and a kind word in front.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Keeps events and crash reports in a bounded file of the data folder. Nothing leaves the device.</summary>
public sealed class ReportFile : IReportService
{
    public const string Name = "reports.log";

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    /// <summary>
    /// LogEvent("Zone", [("Zt_A", 5)]) gives the text "Zone Zt_A=5".
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) =>
        Write("event", name + string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}")));

    public void LeaveBreadcrumb(string line) => Write("note", line);

    public void ReportException(Exception exception) => Write("fault", exception.ToString());

    public void SetCustomKey(string key, string value) => Write("key", $"{key}={value}");

    private static void Write(string kind, string text) => LogFile.Log(Name, $"{Time.UtcNow:u} {kind} {text}");
}
