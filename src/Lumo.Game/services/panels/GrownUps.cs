/*
 * Runs the grown-ups' panel, which slides in from the right with a website button and a music
 * switch. Open goes through the parental gate, and only the right answer leads to
 * ShowDialog(true); Close needs no gate. ShowDialog keeps the opened flag, the title's other
 * elements and the sliding panel in step. OnCreate must have run first, since it finds the panel's
 * parts that the other methods use.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Services;

/// <summary>The parents' corner behind the gate: a few words about the game, and the music switch.</summary>
public sealed class GrownUps : AdvancedMonoBehaviour_Old
{
    private const string Column = "Scroll View/SlideContent";
    private const string SwitchIsOn = "IsOn";

    public static GrownUps Instance = null!;

    private SlidingDialog m_Dialog = null!;
    private UiRect m_SlideContent = null!;
    private Animator m_MusicAnimator = null!;
    private bool m_DialogOpened;

    private static string m_WebsiteLink => ServiceSettings.Current.Website;
    private static string m_FaceBookLink => ServiceSettings.Current.Facebook;
    private static string m_InstagramLink => ServiceSettings.Current.Instagram;

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        m_Dialog = SlidingDialog.FromTheRight(Node);
        m_SlideContent = m_Dialog.Part<UiRect>(Column);
        m_Dialog.Part<UiButton>("Back").Clicked.AddListener(Close);

        var footer = m_Dialog.Part<UiButton>($"{Column}/Footer/Footer");
        footer.Clicked.AddListener(WebsiteOpen);
        // Without a website address in the settings the footer is switched off, so that no click
        // can open an empty link.
        footer.Node.SetActive(m_WebsiteLink.Length > 0);

        var music = m_Dialog.Part<UiButton>($"{Column}/Settings/ButtonMusicToggle");
        m_MusicAnimator = music.Require<Animator>();
        music.Clicked.AddListener(ToggleMusic);
        RemoveUnofferedEntries();
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    public bool IsOpened() => m_DialogOpened;

    public void Open() =>
        KidLock.Guard(() =>
        {
            Analytics.instance.LogEvent("Grown_ups_reading_opened");
            ShowDialog(true);
        });

    public void Close()
    {
        PanelSounds.Click(Node);
        ShowDialog(false);
    }

    /// <summary>
    /// Skips the gate, so whatever is meant for grown-ups should come through Open. The panel and
    /// the title's elements are opposites: true hides the elements and slides the panel in.
    /// </summary>
    public void ShowDialog(bool value)
    {
        StateManager.Instance.m_State.SetGuiElementsVisible(!value, "GrownUpsDialog");
        m_DialogOpened = value;
        m_Dialog.SlideOverTitle(value);
        // The music may have been switched elsewhere since the last opening, so the switch is set
        // from SoundManager each time the panel opens.
        if (value)
            m_MusicAnimator.SetBool(SwitchIsOn, SoundManager.Instance.IsMusicEnabled());
        StartRoutine(ResizeLater());
    }

    /// <summary>
    /// The content is as tall as its direct children together: entries of 200, 150 and 50 give 400.
    /// Each child must have a UiRect.
    /// </summary>
    public void ResizeScroll() =>
        m_SlideContent.Height = m_SlideContent.Node.Children.Sum(entry => entry.Require<UiRect>().Height);

    public void ToggleMusic()
    {
        var on = !SoundManager.Instance.IsMusicEnabled();
        SoundManager.Instance.EnableMusic(on);
        m_MusicAnimator.SetBool(SwitchIsOn, on);
    }

    public void WebsiteOpen() => Visit(m_WebsiteLink, "Grown_ups_web_page_opened");

    public void FacebookLike() => Visit(m_FaceBookLink, "Grown_ups_facebook_liked");

    public void InstagramLike() => Visit(m_InstagramLink, "Grown_ups_instagram_pressed");

    private void Visit(string link, string report)
    {
        PanelSounds.Click(Node);
        Analytics.instance.LogEvent(report);
        App.OpenURL(link);
    }

    /// <summary>The panel offers no social pages and no camera, whatever its template holds.</summary>
    private void RemoveUnofferedEntries()
    {
        var column = m_SlideContent.Node;
        column.Find("Facebook")?.DestroyNow();
        column.Find("Instagram")?.DestroyNow();
        if (column.Find("Settings/ButtonCameraToggle") is not { } camera)
            return;
        // The row shrinks by the height the button takes up at its scale: 100 at a scale of 0.5
        // takes off 50. This has to come before DestroyNow, while the button's rect and parent can
        // still be read.
        camera.Parent!.Require<UiRect>().Height -= camera.Require<UiRect>().Height * camera.LocalScale.Y;
        camera.DestroyNow();
    }

    private IEnumerator<Wait> ResizeLater()
    {
        yield return Wait.EndOfFrame;
        ResizeScroll();
    }
}
