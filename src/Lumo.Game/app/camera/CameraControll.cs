using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>The view into a location: it scrolls along a floor and switches between floors.</summary>
public sealed class CameraControll : CameraControllBase
{
    /// <summary>The key under which a floor switch keeps the scenery between floors on show.</summary>
    public const string TopsKey = "camera";

    /// <summary>The share of the screen's height that the open tray covers.</summary>
    private const float TrayShare = 0.3f;

    public static CameraControll Instance = null!;

    [Authored]
    private Node m_ButtonsParent = null!;

    [Authored]
    private Node[] m_MomentalAutoRefreshTransforms = [];

    [Authored]
    private Node[] m_ContinuesAutoRefreshTransforms = [];

    [Authored]
    private float m_SwitchSpeed = 1;

    public CameraFloorer Floorer => field ??= Require<CameraFloorer>();

    public override void OnCreate()
    {
        base.OnCreate();
        InstanceStart(ref Instance);
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>The camera's depth never changes.</summary>
    public override void SetLocalPosition(Vector3 position) =>
        base.SetLocalPosition(position.WithZ(GetLocalPosition().Z));

    public Node GetButtonsParent() => m_ButtonsParent;

    public bool IsInScreen(Vector3 worldPos, float borderX)
    {
        var x = m_Camera.WorldToScreen(worldPos).X / Screen.Width;
        return borderX < x && x < 1 - borderX;
    }

    public bool IsInSelectorArea(Vector3 worldPos) =>
        CharacterSelection.Instance.OrNull()?.IsOpened() == true && WorldToViewportPoint(worldPos).Y < TrayShare;

    /// <summary>Only an instant switch goes to <paramref name="position" />; a glide keeps the camera's x.</summary>
    public void SwitchFloor(int floor, float position, bool instant)
    {
        var current = Floorer.GetCurrentFloor();
        if (floor != current)
            Log.Info($"Going a floor {(floor > current ? "up" : "down")}. Current floor {floor}.");
        ChangeMover<CameraFloorMover>().SwitchFloor(floor, position, instant, m_SwitchSpeed);
    }

    /// <summary>Brings the bodies that ride on the view up to date before a touch is tested against them.</summary>
    public void RefreshMomentalPhysics()
    {
        PhysicsButtons.Instance.OrNull()?.RefreshButtons();
        RefreshBodies(m_MomentalAutoRefreshTransforms);
    }

    public void RefreshContinuesPhysics() => RefreshBodies(m_ContinuesAutoRefreshTransforms);

    public override void PreLoad()
    {
        InputProcess.Instance.EnableInputs(true);
        FloorsManager.Instance.EnableSingleFloor(Floorer.GetCurrentFloor());
    }

    public override void PreSave()
    {
        Get<CameraMoverBase>()?.PreSave();
        TopsManager.Instance.Set(false, TopsKey);
    }

    public override void PostSave() => Get<CameraMoverBase>()?.PostSave();

    private static void RefreshBodies(Node[] roots)
    {
        using var bodies = Scratch<PhysicsBody>.Rent();
        foreach (var root in roots)
            root.GetAllInChildren(bodies.List, includeInactive: true);
        foreach (var body in bodies.List)
            body.Refresh();
    }
}
