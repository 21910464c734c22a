/*
 * Puts up the title's screens in Start and takes them down in Destroy, with the interface camera
 * and touch handling on in between. Update adds the update icon once the checker reports one. The
 * back key toggles the exit dialog, and the jumps leave for a location behind a fade.
 */
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Services;

namespace Lumo.Application;

/// <summary>How the title screen comes in.</summary>
public enum GameStateAnimationValue
{
    StartInAnimation,
    BackInAnimation,
    StaticOn,
}

/// <summary>The title screen, with the screens for grown-ups around it and the way out of the game.</summary>
public sealed class IntroState(GameStateAnimationValue startValue) : GameStateBase
{
    private const string FrameKey = "Intro";
    private const string UpdateIcon = "CheckUpdatesIcon";

    /// <summary>
    /// What Destroy removes. MoreAppsIcon and MoreAppsBanner are not listed: they stay set and are
    /// only hidden, through SetGuiElementsVisible.
    /// </summary>
    private static readonly string[] OwnScreens = ["GrownUpsIcon", "GrownUps", "MoreApps", "BackPanel"];

    /// <summary>
    /// Static because each return to the title makes a new state; a field of the object would let
    /// the same link jump again.
    /// </summary>
    private static bool deepLinkAlreadyConsumed;

    public readonly GameStateAnimationValue m_StartValue = startValue;

    public bool m_UpdateCheckerShowed;

    private bool m_Left;

    public override Task Start()
    {
        ShowInHolder("GrownUpsIcon");
        ShowAmongServices("GrownUps");
        if (App.Instance.Services)
        {
            ShowInHolder("MoreAppsIcon");
            ShowAmongServices("MoreApps");
        }
        ShowInHolder("MoreAppsBanner");
        ShowInHolder("BackPanel");
        Intro.Instance.Enable(m_StartValue);
        SetGui(true);
        GlobalFader.FadeOutAndDestroy();
        SetGuiElementsVisible(true, Owner);
        FrameManager.Instance.Register(FrameKey);
        if (!deepLinkAlreadyConsumed && DeepLinkManager.instance.IsDeepLinkUsed("event", "easter"))
        {
            deepLinkAlreadyConsumed = true;
            EasterJump();
        }
        return Tasks.NextFrame();
    }

    public override void Update()
    {
        var checker = UpdateChecker.Instance;
        // m_UpdateCheckerShowed turns true with the first showing, so the icon is not set again at
        // every step. An empty page address keeps it away altogether.
        if (!m_Left && !m_UpdateCheckerShowed && checker.IsUpdateAvailable() && checker.m_AndroidPage.Length > 0)
            ShowCheckUpdates(true);
    }

    public override Task Destroy()
    {
        // The state is stepped once more while it ends, which must not bring the update icon back.
        m_Left = true;
        ShowCheckUpdates(false);
        foreach (var screen in OwnScreens)
            GuiPrefabsManager.Instance.UnSet(screen);
        Intro.Instance.Disable(instant: false);
        SetGui(false);
        SetGuiElementsVisible(false, Owner);
        FrameManager.Instance.Unregister(FrameKey);
        return Tasks.NextFrame();
    }

    /// <summary>
    /// Leaves out the base method, which would hide the buttons under the states' owner name;
    /// ShowDialog hides and restores them under its own.
    /// </summary>
    public override Task OnBackButton()
    {
        // The dialog is gone while the title is being left.
        if (BackWindow.Instance.OrNull() is { } dialog)
            dialog.ShowDialog(!dialog.IsOpened());
        return Tasks.NextFrame();
    }

    /// <summary>
    /// The title has two more elements than the base handles. They take the same owner, so a dialog
    /// that hides the main buttons hides and returns these with them.
    /// </summary>
    public override void SetGuiElementsVisible(bool visible, string owner)
    {
        base.SetGuiElementsVisible(visible, owner);
        GuiElementsManager.Instance.SetElementStatus("MoreAppsIcon", owner, !visible);
        GuiElementsManager.Instance.SetElementStatus("MoreAppsBanner", owner, !visible);
    }

    public void ShowCheckUpdates(bool value)
    {
        if (value)
            ShowInHolder(UpdateIcon);
        else
            GuiPrefabsManager.Instance.UnSet(UpdateIcon);
        m_UpdateCheckerShowed = value;
    }

    public void XmasJump() => JumpTo(new GamePlayState("VikingsProject#2", floor: 2, x: 62, ship: false));

    public void EasterJump() => JumpTo(new GamePlayState("BunnyGardensProject", floor: 1, x: -28, ship: false));

    /// <summary>
    /// The change waits for the fade's callback. EasterJump is called from within Start, when
    /// StateManager is still changing and would refuse an immediate one.
    /// </summary>
    private static void JumpTo(GamePlayState location) =>
        Fader.Instance.FadeIn(() => StateManager.Instance.SetState(location).Forget(), logo: true);

    private static void ShowAmongServices(string screen) =>
        GuiPrefabsManager.Instance.Set(screen, screen, GlobalDestinationManager.Instance.m_Services);

    private static void ShowInHolder(string screen) => GuiPrefabsManager.Instance.Set(screen, screen, screen);
}
