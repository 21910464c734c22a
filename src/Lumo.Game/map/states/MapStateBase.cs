/*
 * Runs the world map's screen state: Start sets up the buttons and the clean panel, Destroy takes
 * them away. There are two exits, OnBackButton to the title and OnLevel to a location, and both
 * set m_IsLeaving so that the other does not start as well. Buttons are hidden by a status per
 * owner, which keeps this state's claim on a button apart from a dialog's.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Services;

namespace Lumo.Map;

/// <summary>The time on the world map, until an island opens or the title comes back.</summary>
public class MapStateBase : GameStateBase
{
    [RemoteConfigKey]
    public const string ANALYTICS_DRAG_ZOOM_MAP = "AnalyticsDragZoom";

    private const string CleanPanel = "MapCleanPanel";

    // The map has two ways out, each some frames long. Taking both would leave the screen black.
    private bool m_IsLeaving;

    public static bool ReportsGestures => RemoteConfig.instance.bool_.GetUnreliable(ANALYTICS_DRAG_ZOOM_MAP);

    /// <summary>
    /// A true status hides the button, so Reload goes when there are no saves.
    /// </summary>
    public static void RefreshReload() =>
        GuiElementsManager.Instance.SetElementStatus(
            MapKeys.Reload,
            "ReloadingPossible",
            !new SaveLoadRoutineBase().HasSaves()
        );

    /// <summary>For a dialog that goes while open, as when the ship arrives behind it: it stops hiding the buttons.</summary>
    public static void ReleaseButtons(string owner)
    {
        // The new state is not started; it just gives access to the instance method, and the
        // status is cleared under the dialog's owner.
        if (GuiElementsManager.Instance.Exists())
            new MapStateBase().SetGuiElementsVisible(true, owner);
    }

    public override Task Start()
    {
        SetGui(true);
        var elements = GuiElementsManager.Instance;
        elements.SetElementStatus(MapKeys.Home, Owner, false);
        elements.SetElementStatus(MapKeys.Reload, Owner, true);
        elements.SetElementStatus("XMassGifts", Owner, false);
        elements.SetElementStatus(MapKeys.Zoom, Owner, false);
        elements.SetElementStatus(MapKeys.Reload, "MapShip", false);
        SetGuiElementsVisible(true, Owner);
        GuiPrefabsManager.Instance.Set(CleanPanel, CleanPanel, CleanPanel);
        RefreshReload();
        IngameAudio.Instance.StartVolume();
        if (ReportsGestures)
            Analytics.instance.LogEvent("MapEnter");
        return Tasks.NextFrame();
    }

    public override Task Destroy()
    {
        MapLoader.Instance.DisableDelayed();
        SetGuiElementsVisible(false, Owner);
        GuiPrefabsManager.Instance.UnSet(CleanPanel);
        return Tasks.NextFrame();
    }

    public override void SetGuiElementsVisible(bool visible, string owner)
    {
        base.SetGuiElementsVisible(visible, owner);
        foreach (var key in (string[])[MapKeys.Reload, MapKeys.Home, MapKeys.Zoom])
            GuiElementsManager.Instance.SetElementStatus(key, owner, !visible);
    }

    public override async Task OnBackButton()
    {
        var map = MapStartComponent.Instance.OrNull() is { Node.IsActive: true } shown ? shown : null;
        // While leaving, a press is still let through if the map is zoomed onto an island, so that
        // the map can handle it. With no active map the null does not equal true, and the press is
        // dropped.
        if (m_Parent.IsChanging || (m_IsLeaving && map?.IsZoomedOntoIsland() != true))
            return;
        if (map?.OnBackButton() == true)
            return;

        // Set before the first await, so that an OnLevel call during the waits below is turned
        // away.
        m_IsLeaving = true;
        await base.OnBackButton();
        MapLoader.Instance.OrNull()?.StopAudio();
        if (World.Instance.m_WorldName != "")
        {
            await World.Instance.SetWorld("");
            new SaveLoadRoutineBase().CleanWorld();
        }
        await m_Parent.SetState(new IntroState(GameStateAnimationValue.BackInAnimation));
        IngameAudio.Instance.StopVolume();
    }

    public void OnReload() => MapCleanDialog.Instance.OrNull()?.ShowDialog(true);

    /// <summary>Draws the curtain and opens a location behind it.</summary>
    public void OnLevel(int index, int floor, float side, bool ship)
    {
        if (m_IsLeaving)
            return;
        // An index outside the list gives null. The map then starts again in a new state, whose
        // m_IsLeaving is false.
        if (App.Instance.AllWorldNames.ElementAtOrDefault(index) is not { } world)
        {
            Log.Error($"The map has no entry {index}.");
            SetState(new MapStateFromIntro());
            return;
        }
        m_IsLeaving = true;
        SetGuiElementsVisible(false, Owner);
        IngameAudio.Instance.StopVolume();
        // The state changes in the callback, once the curtain is drawn; until then m_IsLeaving
        // turns further OnLevel calls away.
        Fader.Instance.FadeIn(() => SetState(new GamePlayState(world, floor, side, ship)), logo: true);
    }
}
