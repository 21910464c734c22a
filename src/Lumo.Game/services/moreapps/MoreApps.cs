/*
 * Shows the catalogue in a sliding dialog and fills it once from stored content. OpenStore starts
 * the base class's loading, which leads to Setup when stored content is taken up. Setup checks
 * that the pictures are there, then fills the main banner, the rows and the links, and leaves the
 * layout to a routine at the end of the frame. Buttons get their listeners here, with each link
 * opened from inside KidLock.Guard.
 */
using System.Text;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>The catalogue of other apps. Every way out of it leads through the parental gate.</summary>
public sealed class MoreApps : MoreAppsBase
{
    private const float RowHeight = 165;
    private const float GapBelowRows = 40;
    private const float FooterHeight = 415;

    public static MoreApps Instance = null!;

    [Authored]
    private Node m_Preloader = null!;

    [Authored]
    private UiImage m_MainBannerImage = null!;

    [Authored]
    private UiImage m_MainBannerIcon = null!;

    [Authored]
    private UiText m_MainBannerName = null!;

    [Authored]
    private UiText m_MainBannerDescription = null!;

    [Authored]
    private UiButton m_MainBannerButton = null!;

    [Authored]
    private UiButton m_MainBannerVideoButton = null!;

    [Authored]
    private MoreAppsButton m_BannerReference = null!;

    [Authored]
    private UiRect m_BannerParent = null!;

    [Authored]
    private UiRect m_Footer = null!;

    [Authored]
    private UiRect m_ScrollContent = null!;

    [Authored]
    private UiButton m_RateButton = null!;

    [Authored]
    private UiButton m_WebsiteButton = null!;

    /// <summary>
    /// Made in OnStart, so ShowDialog must not be called before that.
    /// </summary>
    private SlidingDialog m_Dialog = null!;
    private bool m_AppsLoaded;
    private bool m_DialogOpened;

    public override void OnCreate()
    {
        Log.Debug("init more apps");
        InstanceStart(ref Instance);
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    public override void OnStart()
    {
        base.OnStart();
        m_Dialog = SlidingDialog.FromTheRight(Node);
        m_Dialog.Part<UiButton>("Back").Clicked.AddListener(BackButton);
    }

    public bool IsOpened() => m_DialogOpened;

    public void OpenStore()
    {
        // Until Setup has succeeded, each opening asks for a load, so one that failed gets another
        // try.
        if (!m_AppsLoaded)
        {
            m_Preloader.SetActive(true);
            StartLoading();
        }
        ShowDialog(true);
    }

    public void BackButton()
    {
        PanelSounds.Click(Node);
        ShowDialog(false);
    }

    public void ShowDialog(bool value)
    {
        StateManager.Instance.m_State.SetGuiElementsVisible(!value, "MoreApps");
        m_DialogOpened = value;
        Log.Info(value ? "Open MoreApps" : "Close MoreApps");
        m_Dialog.SlideOverTitle(value);
    }

    public override void Setup()
    {
        // A second pass would copy the rows and add the click listeners again, hence the stop once
        // loaded.
        if (m_AppsLoaded || Content is not { AppList: { } apps } catalogue)
            return;
        var icons = Array.ConvertAll(apps, app => Picture(app.Name));
        // Checked before anything is changed: if one picture is missing, the dialog stays
        // unfilled, m_AppsLoaded stays false and a later Setup can still do the work.
        if (Picture(MainPicture) is not { } banner || Picture(MainIcon) is not { } icon || icons.Contains(null))
            return;

        // The texts arrive as JSON in UTF-16, wrapped in Base64. They must be loaded before the
        // Setup methods below, because Describe looks its keys up at once.
        var texts = Encoding.Unicode.GetString(Convert.FromBase64String(catalogue.Languages));
        LanguageManager.Instance.Load_JsonFile(texts, encoded: false);
        SetupMainGame(catalogue, banner, icon);
        foreach (var (app, picture) in apps.Zip(icons))
            SetupSecondaryGames(app, picture!);
        SetLinkEvent(m_RateButton, catalogue.RateUrl);
        SetLinkEvent(m_WebsiteButton, ServiceSettings.Current.Website);
        StartRoutine(SetupTextAndScrollRect());
        m_AppsLoaded = true;
    }

    private static void Describe(UiText field, string key)
    {
        // ReTranslate takes the field's present text as its key, so the key has to be written
        // first.
        field.Text = key;
        field.Require<LocalizedText>().ReTranslate();
    }

    private static void SetVideoButtonEvent(UiButton button, string video)
    {
        var page = ServiceSettings.Current.VideoPage;
        // Both the page address and the video's own part are needed, as the link is the two
        // joined. Without either, the button is hidden and gets no listener.
        var offered = video.Length > 0 && page.Length > 0;
        button.Node.SetActive(offered);
        if (offered)
            button.Clicked.AddListener(() => KidLock.Guard(() => App.OpenURL(page + video)));
    }

    /// <summary>
    /// Reads from the current version's folder, where the base class saves inline pictures as name
    /// plus ".png". Null if the image cannot be loaded.
    /// </summary>
    private Sprite? Picture(string name) =>
        LoadPersistentImage($"{GetPersistentPath()}{name}.png") is { } texture ? new Sprite(texture) : null;

    private void SetupMainGame(MoreAppsInfo app, Sprite image, Sprite icon)
    {
        m_MainBannerImage.Sprite = image;
        m_MainBannerIcon.Sprite = icon;
        m_MainBannerName.Text = app.MainBannerAppName;
        Describe(m_MainBannerDescription, app.MainBannerAppDescriptionKey);
        SetButtonEvent(m_MainBannerButton, app.MainBannerClickUrl, app.MainBannerAppName, "");
        SetButtonEvent(m_MainBannerIcon.Require<UiButton>(), app.MainBannerClickUrl, app.MainBannerAppName, "");
        SetVideoButtonEvent(m_MainBannerVideoButton, app.MainBannerVideoUrl);
    }

    private void SetupSecondaryGames(MoreAppsOtherApps app, Sprite icon)
    {
        // The copy is switched on below, so the reference row itself may stay hidden.
        var row = m_BannerReference.Node.Copy(m_BannerParent.Node).Require<MoreAppsButton>();
        row.Node.Name = app.Name;
        row.Node.SetActive(true);
        row.m_Icon.Sprite = icon;
        row.m_AppName.Text = app.Name;
        Describe(row.m_Description, app.DescriptionKey);
        SetButtonEvent(row.m_Open, app.ClickUrl, app.Name, "BTN");
        SetButtonEvent(row.m_Icon.Require<UiButton>(), app.ClickUrl, app.Name, "IC");
        SetVideoButtonEvent(row.m_WatchVideo, app.VideoUrl);
    }

    /// <summary>
    /// The event is logged inside the guarded action, so a click that stops at the gate is not
    /// counted. For an app "Foo", the row's button logs MA_Click_Foo_BTN and its icon
    /// MA_Click_Foo_IC; the main banner passes an empty type and logs MA_Click_Foo_.
    /// </summary>
    private void SetButtonEvent(UiButton button, string link, string appName, string buttonType) =>
        OnGatedClick(
            button,
            () =>
            {
                Analytics.instance.LogEvent($"MA_Click_{appName}_{buttonType}");
                App.OpenURL(link);
            }
        );

    private void SetLinkEvent(UiButton button, string link)
    {
        // An empty link hides the button.
        button.Node.SetActive(link.Length > 0);
        OnGatedClick(button, () => App.OpenURL(link));
    }

    private void OnGatedClick(UiButton button, Action granted) =>
        button.Clicked.AddListener(() =>
        {
            PanelSounds.Click(Node);
            KidLock.Guard(granted);
        });

    private IEnumerator<Wait> SetupTextAndScrollRect()
    {
        yield return Wait.EndOfFrame;
        // Counted rather than measured: the rows are not laid out if the dialog was closed meanwhile.
        m_BannerParent.Height = m_BannerParent.Node.Children.Count * RowHeight + GapBelowRows;
        // Three children give a height of 3 * 165 + 40 = 535. With the parent at Y = -600, bottom
        // is -1135: the footer moves there and the content becomes 415 + 1135 = 1550 high.
        var bottom = m_BannerParent.AnchoredPosition.Y - m_BannerParent.Height;
        m_Footer.AnchoredPosition = new Vector2(0, bottom);
        m_ScrollContent.Height = FooterHeight - bottom;
        // Hidden last, when the scroll area has its final size.
        m_Preloader.SetActive(false);
    }
}
