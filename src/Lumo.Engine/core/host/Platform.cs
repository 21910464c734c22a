namespace Lumo.Engine;

/// <summary>What the game may ask of the system it runs on.</summary>
public static class Platform
{
    private static Device Device => Runtime.Current.Host.Device;

    /// <summary>The running game's version, such as "1.2.0".</summary>
    public static string Version => Device.Version;

    /// <summary>The system's language by its English name, such as "French", or "Unknown".</summary>
    public static string Language => Device.Language;

    /// <summary>The link the game was opened with; empty when there was none.</summary>
    public static string Link => Device.Link;

    /// <summary>A link was opened while the game is running.</summary>
    public static event Action<string> LinkActivated
    {
        add => Device.LinkActivated += value;
        remove => Device.LinkActivated -= value;
    }

    /// <summary>Ends the run after this frame, by way of the quit hooks.</summary>
    public static void Quit() => Device.QuitRequested = true;

    /// <summary>Shows a web page. Any other address is refused, since a desktop's opener would also run a file.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Device.OpenUrl(address.AbsoluteUri);
        else
            Journal.Warning($"\"{url}\" is not a web address and was not opened.");
    }

    /// <summary>Vibrates by alternate off and on times in milliseconds, looping from an index until cancelled.</summary>
    public static void Vibrate(long[] pattern, int repeatFrom) => Device.Vibrate(pattern, repeatFrom);

    public static void CancelVibration() => Device.CancelVibration();

    /// <summary>Says that now is a good time to collect the garbage.</summary>
    public static void ReleaseMemory() => Device.ReleaseMemory();
}
