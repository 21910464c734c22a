/*
 * Runs a routine that waits for analytics, then sets defaults, fetches and activates through the
 * service. Only when all three succeed does it complete RemoteConfig.ImplInit, after which
 * RemoteConfig reads through the Fetched adapter instead of its own defaults. It also adds a
 * developer console button that checks each default key for a fetched value.
 */
using Lumo.Engine;
using Lumo.Foundation;
using static Lumo.Services.PopupMessage;

namespace Lumo.Services;

/// <summary>Fetches the tunable values once and hands them to <see cref="RemoteConfig"/>.</summary>
public sealed class InitRemoteConfig : FetchInstanceMonoBehaviour<InitRemoteConfig>
{
    private const uint REFRESH_CACHE_AFTER_MINUTES = 5;

    public IRemoteConfigService Service { get; init; } = new RemoteConfigFile();

    public override void OnStart()
    {
        base.OnStart();
        SetupQualityControlTest();
    }

    protected override IEnumerator<Wait> Fetch()
    {
        // Checked once a frame; nothing is asked of the service until the dependency check has
        // reported Available.
        while (AnalyticsManager.Instance.m_DependencyStatus != DependencyStatus.Available)
            yield return Wait.Frame;

        // Five minutes become 300000 milliseconds; the copy leaves the timeout as it was.
        Service.Settings = Service.Settings with
        {
            MinimumIntervalMilliseconds = (ulong)TimeSpan.FromMinutes(REFRESH_CACHE_AFTER_MINUTES).TotalMilliseconds,
        };
        (string Name, Func<Task> Begin, string Fault, LogT Level)[] steps =
        [
            ("set defaults", SetDefaults, "default faulted while SetDefaultAsync", LogT.Debug),
            ("fetch", Service.Fetch, "fetch faulted while FetchAsync", LogT.Error),
            ("activate", Service.Activate, "activate faulted while ActivateAsync", LogT.Error),
        ];
        // The order matters: RemoteConfigFile.Fetch accepts only keys whose kind matches a default
        // already set, and Activate publishes what Fetch gathered.
        foreach (var step in steps)
        {
            Log.Debug($"Irc {step.Name}");
            var task = step.Begin();
            // Polling lets the routine wait for a task without blocking the frame.
            while (!task.IsCompleted)
                yield return Wait.Frame;
            // A faulted or cancelled step ends the routine before Init, so readers of RemoteConfig
            // keep getting the built-in defaults.
            if (!task.IsCompletedSuccessfully)
            {
                Log.LogT($"Remote config {step.Fault}", step.Level);
                yield break;
            }
        }
        // This completes the shared future, which releases those waiting for remote values. The
        // status is set only afterwards, so Fetched implies that the values can be read.
        RemoteConfig.ImplInit.Init(new Fetched(Service));
        m_Status = FetchType.Fetched;
    }

    protected override void OnFetched()
    {
        Log.Debug("Irc run inits");
        base.OnFetched();
    }

    private Task SetDefaults() => Service.SetDefaults(RemoteConfig.instance.defaultValues.values);

    private void SetupQualityControlTest() =>
        DevConsole.Instance.CreateButton(
            "Validate RemoteConfig has all values.",
            DevConsole.QUALITY_CONTROL,
            ValidateValues
        );

    private void ValidateValues()
    {
        var console = DevConsole.Instance;
        var defaults = RemoteConfig.LocalConfigValues.LoadDefaultConfig();
        List<string> errors = [];
        if (RemoteConfig.instance.remoteFetched)
        {
            foreach (var (key, fallback) in defaults.values)
                ValidateValue(key, fallback, errors);
        }
        else
        {
            errors.Add("Remote config not yet fetched. Check internet connection.");
            console.ShowMessage(
                "Try again!",
                "Remote config is not fetched yet, please check internet and try again!",
                MessageStyle.Error
            );
        }

        if (errors.Count == 0)
        {
            console.ShowMessage("Correct", "Remote config parsed successfully.", MessageStyle.Success);
            return;
        }
        var text = $"Errors while parsing remote config.: {errors.mkString(", ")}";
        Log.Error(text);
        console.ShowMessage("Contact developer!", text, MessageStyle.Error);
    }

    /// <summary>
    /// Problems are collected per key instead of thrown, so one bad key doesn't hide those after
    /// it.
    /// </summary>
    private void ValidateValue(string key, object fallback, List<string> errors)
    {
        try
        {
            var value = Service.GetValue(key);
            // A value that merely fell back to the default counts as an error here, as this test
            // is about what was fetched.
            if (value.Source != ValueSource.RemoteValue)
                throw new KeyNotFoundException($"Config for {key} was not found in the remote, source={value.Source}");
            // The default's type picks the accessor, and reading it is the check: a text where a
            // long is expected fails the cast and lands in the catch below.
            var described = fallback switch
            {
                long => $"long({value.Long})",
                bool => $"bool({value.Bool})",
                string => $"string({value.Text})",
                _ => throw new NotSupportedException($"Unsupported value, while parsing remote config: {fallback}"),
            };
            Log.Debug($"Remote [{key}]: {described}.");
        }
        catch (Exception failure)
        {
            errors.Add($"Exception while getting key {key}: {failure.Message}.");
        }
    }

    /// <summary>
    /// Reads go to the service on each call, so a later activation would show through without a new
    /// Init.
    /// </summary>
    private sealed class Fetched(IRemoteConfigService service) : IRemoteFetched
    {
        public string GetString(string key) => service.GetValue(key).Text;

        public bool GetBool(string key) => service.GetValue(key).Bool;

        public long GetLong(string key) => service.GetValue(key).Long;
    }
}
