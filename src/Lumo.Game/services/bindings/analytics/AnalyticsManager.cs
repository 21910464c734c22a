/*
 * Links the analytics binding and the game's log to a report service. OnCreate subscribes to both
 * of the binding's events, and OnStart launches Connect, which asks the service whether it can
 * run. Until the answer is Available, events are dropped with an error; afterwards they are passed
 * on with a compacted name and unpacked values. Log messages are forwarded only after a successful
 * connection.
 */
using Lumo.Engine;
using Lumo.Foundation;
using static Lumo.Services.Analytics;

namespace Lumo.Services;

/// <summary>Passes analytics events and the game's log on to the report service, once that is ready.</summary>
public sealed class AnalyticsManager : InstanceMonoBehaviour<AnalyticsManager>
{
    private const string MESSAGE_PREFIX = "QX:";

    /// <summary>
    /// Begins as unavailable, so that events arriving before Connect has its answer are refused.
    /// </summary>
    public DependencyStatus m_DependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public IReportService Service { get; init; } = new ReportFile();

    public override void OnCreate()
    {
        base.OnCreate();
        AnalyticsBinding.instance.onEvent += LogEvent;
        AnalyticsBinding.instance.onEventWithParams += LogEvent;
    }

    public override void OnStart() => Connect().Forget();

    /// <summary>
    /// Cuts before compacting, so the length limit applies to the name as it was given.
    /// </summary>
    public static string FixText(string name) => PlainNames.Compact(name.Truncate(PlainNames.MaxLength));

    public void LogEvent(string name) => LogEvent(name, []);

    public void LogEvent(string name, IParameter[] parameters)
    {
        if (m_DependencyStatus != DependencyStatus.Available)
        {
            Log.Error($"The event {name} is dropped: the report service is {m_DependencyStatus}.");
            return;
        }
        name = FixText(name);
        var values = Array.ConvertAll(parameters, Unpack);
        Log.Debug($"Reporting {name} {string.Join<IParameter>(", ", parameters)}".TrimEnd());
        Service.LogEvent(name, values);
    }

    /// <summary>
    /// Turns each parameter into a name and a boxed value, so the service need not know these
    /// records. A new kind of parameter needs a case here, or an event that carries it throws.
    /// </summary>
    private static (string Name, object Value) Unpack(IParameter p) =>
        p switch
        {
            Parameter.ParameterDouble number => (number.parameterName, number.parameterValue),
            Parameter.ParameterLong count => (count.parameterName, count.parameterValue),
            Parameter.ParameterStr text => (text.parameterName, text.parameterValue),
            _ => throw new ArgumentOutOfRangeException(nameof(p), p, null),
        };

    private async Task Connect()
    {
        Log.Info("Starting the report service.");
        var cause = "";
        try
        {
            m_DependencyStatus = await Service.CheckDependencies();
        }
        catch (Exception failure)
        {
            // A check that throws leaves the status at its initial UnavailableOther, so the test
            // below handles it like any other refusal, with the exception's text added.
            cause = $" {failure}";
        }
        Log.Info($"The report service is {m_DependencyStatus}.");
        if (m_DependencyStatus != DependencyStatus.Available)
        {
            Log.Error($"The report service cannot start: {m_DependencyStatus}.{cause}");
            return;
        }

        Log.Info("The report service has started.");
        // Subscribing comes last, after the early return, so a service that cannot start receives
        // nothing from the log.
        Log.infoEvent += LeaveBreadcrumb;
        Log.warningEvent += LeaveBreadcrumb;
        // A logged error is only text, so it is wrapped in an exception to be reported; a logged
        // exception becomes the inner one, which keeps its own type and stack trace.
        Log.errorEvent += message => Service.ReportException(new Exception($"{MESSAGE_PREFIX} {message}"));
        Log.exceptionEvent += exception => Service.ReportException(new Exception(MESSAGE_PREFIX, exception));
        Log.setCustomKeyEvent += custom => Service.SetCustomKey(custom.key, custom.value);
    }

    private void LeaveBreadcrumb(string message) => Service.LeaveBreadcrumb($"{MESSAGE_PREFIX} {message}");
}
