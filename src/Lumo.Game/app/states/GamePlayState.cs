/*
 * Carries one visit from loading to leaving, driven by StateManager through Start, Update and
 * Destroy. Start asks World for the scene, Update polls the result, LoadNewWorld restores the save
 * into the scene, and PostLoad opens play by setting IsLoaded. Leaving goes through Depart, which
 * saves behind the curtain and only then changes the state, because Destroy unloads the scene. A
 * failed load goes to the map and saves nothing. IsLoaded gates both saving and departing, and
 * m_IsDeparting lets a single departure through.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Map;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Services;

namespace Lumo.Application;

/// <summary>One visit to a location: it is loaded and restored, played, and saved on the way out.</summary>
public class GamePlayState(string worldName, int floor, float x, bool ship) : GameStateBase
{
    private const float SecondsBeforeLoading = 0.25f;
    private const string StickerBookKey = "StickerBook";
    private static readonly Vector3 StickerBookPlace = new(-500, 500, 0);

    /// <summary>As the map knows it, perhaps with a "#" suffix.</summary>
    public readonly string m_WorldName = worldName;

    public readonly bool m_Ship = ship;

    private readonly int m_Floor = floor;
    private readonly float m_X = x;
    private int? m_LastSavedFrame;
    private WorldAsyncResult? m_Result;
    /// <summary>
    /// Set by Depart and not cleared again, so a second press of map, ship or back during the fade
    /// does nothing.
    /// </summary>
    private bool m_IsDeparting;

    /// <summary>A visit that leaves the view where the save put it.</summary>
    public GamePlayState(string worldName)
        : this(worldName, int.MinValue, int.MinValue, ship: false) { }

    /// <summary>Whether the location stands whole. Before and after, a save would store an empty scene.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Whether a location is being loaded: its things are back and take their steps, but play has not begun.
    /// </summary>
    public static bool IsLocationLoading =>
        StateManager.Instance.OrNull()?.GetState() is GamePlayState { IsLoaded: false };

    private string SceneName => App.TruncateIfNeededName(m_WorldName);

    private bool CanDepart => IsLoaded && !m_IsDeparting;

    public override async Task Start()
    {
        GuiPrefabsManager.Instance.UnSet("Intro");
        GuiPrefabsManager.Instance.UnSet("Map");
        await Tasks.Delay(SecondsBeforeLoading);
        InputProcess.Instance.EnableInputs(true);
        GlobalDestinationManager.Instance.m_GuiCamera.Enabled = true;
        // With the scene in place there is nothing to load or restore, so play opens at once and
        // Update finds no result to wait for.
        if (World.Instance.m_WorldName == m_WorldName)
        {
            PostLoad();
        }
        else
        {
            if (World.Instance.m_WorldName != "")
                new SaveLoadRoutineBase().CleanWorld();
            InputProcess.Instance.EnableInputs(false);
            // This returns once the load has begun, not when it is done. Update takes over from
            // here, and inputs stay off until PostLoad.
            m_Result = await World.Instance.SetWorld(SceneName);
        }
        SetGuiElementsVisible(true, Owner);
        Report($"EnterWorld_{m_WorldName}");
    }

    public override void Update()
    {
        if (m_Result is not { } result || !result.IsFinished())
            return;
        // Cleared before anything else, so that a finished result is handled in one step and not
        // again in the next.
        m_Result = null;
        if (result.HasFailed())
        {
            GoToMap(byShip: false);
            return;
        }
        // Holds off the automatic save when the game goes to the background. LoadNewWorld lifts it
        // in its finally block, after a failure too.
        m_Parent.SetIsSceneLoading(true);
        CreateStickerBook();
        LoadNewWorld().Forget();
    }

    public async Task LoadNewWorld()
    {
        try
        {
            await Tasks.NextFrame();
            Log.Info($"Load new world: {m_WorldName}");
            new SinglePlayerRoutine(SceneName).Load();
            await Tasks.NextFrame();
            Log.Info($"Postload for world: {m_WorldName}");
            PostLoad();
            Log.Info($"Postload for world: {m_WorldName} finished");
        }
        catch (Exception failure)
        {
            Log.Exception(failure, "Target", $"Loading {m_WorldName}");
            GoToMap(byShip: false);
        }
        finally
        {
            m_Parent.SetIsSceneLoading(false);
        }
    }

    public void PostLoad()
    {
        IngameAudio.Instance.ConstructVolume();
        DestinationManager.Instance.m_GameWorldRoot.SetActive(true);
        CameraControll.Instance.Enable();
        // The constructor without a floor passes int.MinValue, which fails this test and leaves
        // the view alone. Floor 1 with x -28 passes and moves the camera there at once, and floor
        // 0 counts as a real floor.
        if (m_Floor >= 0)
            CameraControll.Instance.SwitchFloor(m_Floor, m_X, instant: true);
        GameButtonsAnimator.Instance.OrNull()?.Refresh();
        m_Parent.OrNull()?.StartRoutine(LiftCurtain());
        if (m_Ship)
            DestinationManager.Instance.m_Ship.OrNull()?.InitialSaleIn();
        InputProcess.Instance.EnableInputs(true);
        // Comes last: if a step above throws, LoadNewWorld goes to the map with this still false,
        // and the half-built scene is not saved.
        IsLoaded = true;
    }

    public override async Task OnBackButton()
    {
        if (!CanDepart)
            return;
        // A frame passes here, in which the map or ship button may start a departure, so OnMap
        // checks CanDepart again.
        await base.OnBackButton();
        OnMap();
    }

    public virtual void OnMap()
    {
        if (!CanDepart)
            return;
        Log.Info("Back to map button pressed");
        Report("ExitWorldNoShiping");
        Depart(byShip: false);
        CharacterSelection.Instance.OrNull()?.ClosePanel();
    }

    public virtual void OnShip()
    {
        if (!CanDepart)
            return;
        Log.Info("Ship move to Map");
        Depart(byShip: true);
    }

    public override void AutoSave()
    {
        var frame = AdvancedTime.Instance.m_Frame;
        // A second call in the same frame is skipped: leaving and losing focus both in frame 900
        // write one save.
        if (!IsLoaded || frame == m_LastSavedFrame)
            return;
        // Done before the save is built, so that whatever the release changes in the scene is
        // stored with it.
        InputProcess.Instance.ForceAllUpHard();
        if (App.Instance.PlayMode)
        {
            Log.Info($"Save world: {m_WorldName}");
            new SinglePlayerRoutine(SceneName).Save();
        }
        m_LastSavedFrame = frame;
    }

    /// <summary>Once a frame is enough while playing, but what changed since a save earlier in this frame goes in too.</summary>
    public override void SaveOnQuit()
    {
        m_LastSavedFrame = null;
        AutoSave();
    }

    public override async Task Destroy()
    {
        // Comes first, so that a save asked for during the awaits below does not store a scene
        // that is being taken down.
        IsLoaded = false;
        Report("ExitWorld");
        FrameManager.Instance.OrNull()?.Clear();
        CameraControll.Instance.OrNull()?.Disable();
        InputProcess.Instance.OrNull()?.EnableInputs(false);
        DestinationManager.Instance.OrNull()?.m_GameWorldRoot.SetActive(false);
        m_Parent.StopAllRoutines();
        SetGuiElementsVisible(false, Owner);
        if (World.Instance.Exists())
            await World.Instance.SetWorld("");
        await Tasks.NextFrame();
        GuiPrefabsManager.Instance.OrNull()?.UnSet(StickerBookKey);
        GuiPrefabsManager.Instance.OrNull()?.Load();
        new SaveLoadRoutineBase().CleanWorld();
    }

    private static void CreateStickerBook()
    {
        Log.Info("Load StickerBook for new world");
        var services = GlobalDestinationManager.Instance.m_Services;
        if (GuiPrefabsManager.Instance.Set(StickerBookKey, StickerBookKey, services) is { } book)
            book.Position = StickerBookPlace;
        else
            Log.Error("We want instaniate StickerBook but we can't.");
    }

    private static void Report(string evt)
    {
        if (RemoteConfig.instance.bool_.GetUnreliable(AnalyticsScreenZonesManager.ANALYTICS_ZONES))
            Analytics.instance.LogEvent(evt);
    }

    private static IEnumerator<Wait> LiftCurtain()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (App.Instance.PlayMode)
            Fader.Instance.FadeOut(null);
        // The interface camera stays on until the curtain has gone; only then is it switched off
        // and the volume started.
        while (Fader.Instance.IsOn())
            yield return Wait.EndOfFrame;
        GlobalDestinationManager.Instance.m_GuiCamera.Enabled = false;
        IngameAudio.Instance.StartVolume();
    }

    private void Depart(bool byShip)
    {
        m_IsDeparting = true;
        SetGuiElementsVisible(false, Owner);
        IngameAudio.Instance.StopVolume();
        // Ends LiftCurtain if it still runs. Left alone, it would later switch off the camera
        // enabled below and start the volume again.
        m_Parent.StopAllRoutines();
        GlobalDestinationManager.Instance.m_GuiCamera.Enabled = true;
        Fader.Instance.FadeIn(
            () =>
            {
                // The save must precede GoToMap, since changing the state runs Destroy, which
                // clears IsLoaded and would turn this call into nothing.
                AutoSave();
                GoToMap(byShip);
            },
            logo: true
        );
    }

    private void GoToMap(bool byShip)
    {
        SetState(byShip ? new MapStateShip(m_WorldName) : new MapStateFromGameplay(m_WorldName));
        Fader.Instance.FadeOut(null);
    }
}
