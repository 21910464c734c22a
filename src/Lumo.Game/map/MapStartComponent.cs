using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>The root of the sea chart: it brings the camera in, sends the ship off and answers the back button.</summary>
public sealed class MapStartComponent : AdvancedMonoBehaviour_Old
{
    /// <summary>The zoom of the resting view.</summary>
    public const float NormalZoom = 0.23f;

    /// <summary>A view that shows a name under a corner button is moved by steps this long, this many steps at most.</summary>
    private const float ViewShiftStep = 0.75f;

    private const int ViewShiftRings = 4;

    /// <summary>Pixels past the screen's edge within which a name or play button may still show in part.</summary>
    private const float EdgeSlack = 40;

    public static MapStartComponent Instance = null!;

    [Authored]
    private Node m_CenterPositionTransform = null!;

    [Authored]
    private Node m_IntroPositionTransform = null!;

    [Authored]
    private Node m_NormalPositionTransform = null!;

    /// <summary>The island to which the ship goes back when the back button zooms out of another.</summary>
    [Authored]
    private int m_ShipIndex;
    private int m_CurShipIndex;

    [Authored]
    private float m_FromIntroZoom = 1;

    private static MapCameraControll Camera => MapCameraControll.Instance;

    /// <summary>How far the view is pulled back beyond the resting one; things grow by it to stay readable.</summary>
    public static float ZoomBeyondNormal(float zoom) => Maths.Clamp01(zoom - NormalZoom);

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        SetActive(false);
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    public void SetActive(bool active)
    {
        if (Node.ActiveSelf == active)
            return;
        if (!active)
            SetShipPositionIndex(m_CurShipIndex);
        Node.SetActive(active);
    }

    public void AutoDestroy() => Node.DestroyNow();

    public void MoveInFromIntro(int index)
    {
        SetShipPositionIndex(index);
        // A voyage broken off for the title has left them faded.
        SetLabels(true);
        Camera.ChangeMover<MapCameraIntroMover1>().StartMoving(LookAt(m_IntroPositionTransform), m_FromIntroZoom);
        if (TutorialManager.Instance.IsTutorialPassed(TutorialManager.MapTutorial))
            Camera.ChangeMover<MapCameraIntroMover2>().StartMoving(LookAt(m_NormalPositionTransform));
        else
            Camera.ChangeMover<MapCameraIntroMoverTutorial>().StartMoving(LookAt(m_CenterPositionTransform));
    }

    public void MoveInFromIsland(int index)
    {
        GuiElementsManager.Instance.SetElementStatus(MapKeys.Reload, "MapShip", false);
        Camera.ChangeMover<MapCameraFromGameMapMover>().StartMoving(ClearOfCornerButtons(GetIslandShipPosition(index)));
        SetShipPositionIndex(index);
    }

    public void SetShipPositionIndex(int index)
    {
        m_CurShipIndex = index;
        RunChilds<MapIslandButtonBase>(island => island.SetShipPaths(island.GetProjectIndex() == index));
        if (FindTrack(index, index) is { } mooring)
            GetShip()?.SetPosition(mooring.GetPosition(0), mooring.GetHeight(0));
    }

    /// <summary>Sails the ship to an island, which opens when it is there.</summary>
    public void MoveTonIsland(int index)
    {
        if (FindTrack(m_CurShipIndex, index) is { } track && GetShip() is { } ship && GetButton(index) is { } island)
            Camera.ChangeMover<MapCameraFollowShipMover>().StartMoving(track, ship, () => Arrive(ship, island));
    }

    /// <summary>Opens one floor of a location without a voyage.</summary>
    public void OnLevel(int index, int floor, float side)
    {
        Camera.ChangeMover<MapZoomInToLevelMover>().StartMoving(GetIslandPosition(index));
        TutorialManager.Instance.A_Stop();
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, delay: 0, loop: false, trans: null, inGame: false);
        MapLoader.Instance.OnLevel(index, floor, side);
    }

    /// <summary>True when the press only zoomed out of an island; otherwise the camera sets off for the title.</summary>
    public bool OnBackButton()
    {
        if (!IsZoomedOntoIsland())
        {
            Camera.ChangeMover<MapCameraBackToIntroMapMover>().StartMoving();
            return false;
        }
        SetShipPositionIndex(m_ShipIndex);
        Camera.ChangeMover<MapCameraIslandZoomOutMover>().StartMoving();
        return true;
    }

    public bool IsZoomedOntoIsland() => Camera.Get<MapCameraIslandZoomInMover>() != null;

    public MapIslandButtonBase? GetButton(int index) =>
        Stage.FindAll<MapIslandButtonBase>().Find(island => island.GetProjectIndex() == index);

    public Vector3 GetIslandShipPosition(int index) => LookAtIsland(index, island => island.GetShipTransformPosition());

    public Vector3 GetIslandPosition(int index) => LookAtIsland(index, island => island.GetCenterTransform().Position);

    public MapShip? GetShip() => GetAllInChildren<MapShip>(includeInactive: true).LastOrDefault();

    /// <summary>
    /// The view nearest this one, at the resting zoom, in which no island's name or play button lies under a corner
    /// button; the view itself when there is none within reach.
    /// </summary>
    public Vector3 ClearOfCornerButtons(Vector3 view)
    {
        var (position, zoom) = (Camera.GetLocalPosition(), Camera.GetZoom());
        var found = view;
        Camera.SetZoom(NormalZoom);
        foreach (var shift in Shifts())
        {
            Camera.SetLocalPosition(view + shift);
            if (!IsAnyMarkUnderCornerButton())
            {
                found = view + shift;
                break;
            }
        }
        Camera.SetLocalPosition(position);
        Camera.SetZoom(zoom);
        return found;

        static IEnumerable<Vector3> Shifts()
        {
            yield return Vector3.Zero;
            for (var ring = 1; ring <= ViewShiftRings; ring++)
            for (var x = -ring; x <= ring; x++)
            for (var z = -ring; z <= ring; z++)
                if (Math.Max(Math.Abs(x), Math.Abs(z)) == ring)
                    yield return new Vector3(x, 0, z) * ViewShiftStep;
        }
    }

    private bool IsAnyMarkUnderCornerButton()
    {
        if (MapLoader.Instance.OrNull() is not { } screen)
            return false;
        var camera = Camera.GetCamera();
        foreach (var island in GetAllInChildren<MapIslandButtonBase>())
        foreach (var mark in new[] { island.Node.Parent?.Find("Label"), island.Node.Find("Go") })
        {
            if (mark is null)
                continue;
            var point = camera.WorldToScreen(mark.Position);
            // One just past the screen's edge may still show in part.
            var onScreen =
                point.X >= -EdgeSlack
                && point.X <= Screen.Width + EdgeSlack
                && point.Y >= -EdgeSlack
                && point.Y <= Screen.Height + EdgeSlack;
            if (onScreen && screen.IsUnderCornerButton(point.XY()))
                return true;
        }
        return false;
    }

    /// <summary>Where the camera stands to show every island at the farthest zoom.</summary>
    public Vector3 GetWholeView() => LookAt(m_CenterPositionTransform);

    public void SetLabels(bool enabled) => RunChilds<MapLabel>(label => label.Enable(enabled));

    public void UnpressButtons() => RunChilds<MapClickCollider>(button => button.UnPress());

    private static Vector3 LookAt(Node point) => Camera.GetLookAtLocalPosition(point.Position);

    private static void Arrive(MapShip ship, MapIslandButtonBase island)
    {
        var index = island.GetProjectIndex();
        TutorialManager.Instance.A_Stop();
        MapLoader.Instance.OnLevel(index, island.GetShipFloor(), island.GetShipX());
        Camera.ChangeMover<MapCameraIslandZoomInMover>().StartMoving(LookAt(ship.Node), audio: false, index);
    }

    private Vector3 LookAtIsland(int index, Func<MapIslandButtonBase, Vector3> point)
    {
        if (GetButton(index) is { } island)
            return Camera.GetLookAtLocalPosition(point(island));
        Log.Warning($"The map has no island {index}.");
        return LookAt(m_NormalPositionTransform);
    }

    private MapTrack? FindTrack(int from, int to) =>
        GetButton(from)
            ?.GetPaths()
            ?.GetAllInChildren<MapTrack>(includeInactive: true)
            .FindLast(track => track.GetProjectIndex() == to);
}
