using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Tunable values by key, each with a built-in default that fetched values override.</summary>
public interface IRemoteConfig
{
    RemoteValue<string> string_ { get; }
    RemoteValue<bool> bool_ { get; }
    RemoteValue<long> long_ { get; }
    bool remoteFetched { get; }
    RemoteConfig.LocalConfigValues defaultValues { get; }

    /// <summary>Completes when the fetched values have arrived.</summary>
    IFuture<Unit> initialized { get; }
}

/// <summary>Reads the fetched values.</summary>
public interface IRemoteFetched
{
    string GetString(string key);

    bool GetBool(string key);

    long GetLong(string key);
}
