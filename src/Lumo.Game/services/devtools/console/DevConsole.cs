/*
 * Keeps the list of debug entries and guards the panel that shows them. The first use of Instance
 * creates the console and, if both codes are set, starts the swipe watcher. A completed swipe
 * leads to ShowPinLock, and a right PIN places the panel, shows the entries and completes onOpen.
 * Entries can be added before or after that, since Add rebuilds a panel that is open. Screens are
 * placed when first needed and then reused.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>The testers' hidden panel. It opens to a secret swipe and then a PIN, and never while either is unset.</summary>
public sealed class DevConsole
{
    public const string QUALITY_CONTROL = "QUALITY CONTROL";

    /// <summary>
    /// Two columns and two rows number the regions 0 to 3, so the configured swipe can only use
    /// those.
    /// </summary>
    private const int GridSize = 2;
    private const float SwipeSeconds = 2;

    private static DevConsole? _instance;

    private readonly IPromise<Unit> onOpenPromise;
    private readonly List<DebugEntry> m_Entries = [];
    private PopupMessage? popupMessage;
    private DebugPanel? m_Panel;
    private PinEntry? m_PinEntry;

    private DevConsole()
    {
        onOpen = Future.Create(out onOpenPromise);
        if (HasCodes)
        {
            var swipe = new SwipeSequence(GridSize, GridSize, ServiceSettings.Current.ConsoleSwipe, SwipeSeconds);
            swipe.swipeSequenceComplete += OnSwipeComplete;
            swipe.Run().Forget();
        }
        CreateButton("Show FPS", QUALITY_CONTROL, FpsCounter.Instantiate);
    }

    public static DevConsole Instance => _instance ??= new DevConsole();

    /// <summary>Completes when the panel is first opened.</summary>
    public IFuture<Unit> onOpen { get; }

    private static bool HasCodes => ServiceSettings.Current is { ConsoleSwipe.Length: > 0, ConsolePin.Length: > 0 };

    public static void EmmitAnalyticsEvent(string eventName) => Analytics.instance.LogEvent(eventName);

    public void CreateButton(string title, string category, Action onClick) =>
        Add(new DebugButton(title, category, onClick));

    /// <summary>Adds a number, flag or enumeration that the tester steps up and down.</summary>
    public void CreateOption<T>(
        string title,
        string category,
        Func<T> getter,
        Action<T> setter,
        OptionAttributes? attributes = null
    )
        where T : struct, IConvertible =>
        Add(DebugOption.Of(title, category, getter, setter, attributes ?? new OptionAttributes()));

    public void ShowMessage(string title, string description, PopupMessage.MessageStyle style) =>
        (popupMessage ??= Place<PopupMessage>("PopupMessage")).Show(title, description, style);

    /// <summary>
    /// It can also be called without a swipe, so it checks the codes itself; the PIN is still asked
    /// for.
    /// </summary>
    public void ShowPinLock()
    {
        if (!HasCodes)
            return;
        m_PinEntry ??= Place<PinEntry>("DevConsole/PinEntry");
        m_PinEntry.Show(ServiceSettings.Current.ConsolePin, "Message to user here", OnPinEntered);
    }

    /// <summary>
    /// The template must carry a T on its root node, which is what the caller keeps and reuses.
    /// </summary>
    private static T Place<T>(string template)
        where T : Component
    {
        var screen = Assets.Load<Node>(template).Copy();
        Stage.Keep(screen);
        return screen.Get<T>()!;
    }

    private void OnSwipeComplete()
    {
        EmmitAnalyticsEvent("DevConsole_SwipeComplete");
        ShowPinLock();
    }

    private void OnPinEntered(bool isRight)
    {
        // A cancelled entry also arrives as false, so it ends here without opening anything.
        if (!isRight)
            return;
        (m_Panel ??= Place<DebugPanel>("DevConsole/Panel")).Show(m_Entries);
        // The panel can be opened again later; TryComplete is used because only the first opening
        // completes the promise.
        onOpenPromise.TryComplete(Unit._);
        EmmitAnalyticsEvent("DevConsole_PinComplete");
    }

    private void Add(DebugEntry entry)
    {
        // A screen that is made anew adds its entries anew; the old ones would call into what is gone.
        m_Entries.RemoveAll(old => old.Title == entry.Title && old.Category == entry.Category);
        m_Entries.Add(entry);
        // An open panel shows the rows it was built with, so it is rebuilt to include the new
        // entry.
        if (m_Panel is { Node.IsActive: true })
            m_Panel.Show(m_Entries);
    }
}
