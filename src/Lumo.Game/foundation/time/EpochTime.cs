using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>The wall clock in whole seconds since 1970.</summary>
public static class EpochTime
{
    public static int GetTime() => (int)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;
}
