using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>The map's screen: it keeps the chart loaded, plays the sea and answers the buttons in the corners.</summary>
public sealed class MapLoader : AdvancedMonoBehaviour_Old
{
    private const string SceneName = "Map";
    private const float OceanVolume = 0.3f;
    private const float HideDelay = 1.1f;

    /// <summary>Below this zoom the zoom button pulls back; from it on, it comes closer.</summary>
    public const float ZoomRamp = 0.6f;

    /// <summary>How far beside a corner button, as a share of its size, a point still counts as under it.</summary>
    private const float CornerMargin = 0.25f;

    public static MapLoader Instance = null!;

    [Authored]
    private SoundClip m_OceanAudio = null!;
    private AudioElement? m_Ocean;
    private readonly Dictionary<Material, Material> m_Materials = [];

    private static MapStateBase? State => StateManager.Instance.GetState() as MapStateBase;

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        Scenes.Open(SceneName);
    }

    public override void OnDestroy()
    {
        MapStartComponent.Instance.OrNull()?.AutoDestroy();
        Stage.UnloadScene(SceneName).Forget();
        InstanceStop(ref Instance);
        foreach (var copy in m_Materials.Values)
            copy.Destroy();
        m_Materials.Clear();
    }

    /// <summary>Shows the map with the ship at the island of <paramref name="world"/>, however that was left.</summary>
    public void Enable(string world, bool ship, bool fromIntro)
    {
        StopAllRoutines();
        m_Ocean = SoundManager.Instance.CreateAudioLoop(m_OceanAudio, Node, inGame: false, new Volume(OceanVolume));
        m_Ocean.Pause(false);

        var index = App.Instance.GetIndexOfWorld(world);
        var map = MapStartComponent.Instance;
        map.SetActive(true);
        if (fromIntro)
            map.MoveInFromIntro(index);
        else
            map.MoveInFromIsland(index);
    }

    /// <summary>Hides the map once the next screen has had time to cover it.</summary>
    public void DisableDelayed()
    {
        StopAudio();
        StartRoutine(Delayed(() => MapStartComponent.Instance.SetActive(false), HideDelay));
    }

    public void StopAudio() => m_Ocean?.Stop();

    /// <summary>Whether a point of the screen lies under, or just beside, one of the buttons in the screen's corners.</summary>
    public bool IsUnderCornerButton(Vector2 screenPoint)
    {
        foreach (var dock in GetAllInChildren<GuiImageBasedTweenDock>(includeInactive: true))
        {
            if (dock.Node.GetInParents<UiCanvas>() is not { } canvas)
                continue;
            var area = UiRect.AreaOf(dock.Node);
            var (a, b) = (canvas.ToScreen(dock.Node, area.Min), canvas.ToScreen(dock.Node, area.Max));
            var margin = CornerMargin * MathF.Abs(b.X - a.X);
            if (
                screenPoint.X >= MathF.Min(a.X, b.X) - margin
                && screenPoint.X <= MathF.Max(a.X, b.X) + margin
                && screenPoint.Y >= MathF.Min(a.Y, b.Y) - margin
                && screenPoint.Y <= MathF.Max(a.Y, b.Y) + margin
            )
                return true;
        }
        return false;
    }

    public void OnHome() => StateManager.Instance.GetState()?.OnBackButton().Forget();

    public void OnReload() => State?.OnReload();

    public void OnLevel(int index, int floor, float side)
    {
        StopAudio();
        State?.OnLevel(index, floor, side, ship: true);
    }

    public void OnZoomButton()
    {
        var camera = MapCameraControll.Instance;
        var pullBack = camera.GetZoom() < ZoomRamp;
        Log.Info(pullBack ? "Map Zoom-Out" : "Map Zoom-In");
        TutorialManager.Instance.A_ZoomButton();
        var zooming = camera.ChangeMover<MapZoomingMover>();
        if (pullBack)
            zooming.StartMoving(MapCameraControll.FarthestZoom, MapStartComponent.Instance.GetWholeView());
        else
            zooming.StartMoving(MapStartComponent.NormalZoom);
    }

    public Material GetMaterial(Material material)
    {
        if (!m_Materials.TryGetValue(material, out var copy))
            m_Materials[material] = copy = new Material(material);
        return copy;
    }
}
