namespace Lumo.Engine;

/// <summary>What lies behind <see cref="Platform"/>. This form only remembers what it was asked; a host extends it.</summary>
public class Device
{
    private readonly List<string> m_OpenedUrls = [];

    public string Version { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);
    public string Language { get; init; } = "English";
    public string Link { get; init; } = "";

    public bool QuitRequested { get; internal set; }
    public bool IsVibrating { get; private set; }
    public IReadOnlyList<string> OpenedUrls => m_OpenedUrls;

    internal event Action<string>? LinkActivated;

    /// <summary>Hands the running game a link that was opened outside it.</summary>
    public void ActivateLink(string url) => LinkActivated?.Invoke(url);

    public virtual void OpenUrl(string url) => m_OpenedUrls.Add(url);

    public virtual void Vibrate(long[] pattern, int repeatFrom) => IsVibrating = true;

    public virtual void CancelVibration() => IsVibrating = false;

    /// <summary>Only a window has a dark moment in which a pause is worth it.</summary>
    public virtual void ReleaseMemory() { }
}
