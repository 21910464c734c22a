using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>How a zoom nears its target: at <c>Speed</c> until 1/<c>Braking</c> is left, then ever slower, down to the share <c>Crawl</c>.</summary>
public readonly record struct ZoomPace(float RampUp, float Braking, float Speed, float Crawl)
{
    public static ZoomPace Entry => new(RampUp: 1, Braking: 10, Speed: 0.4f, Crawl: 0.05f);
    public static ZoomPace Island => new(RampUp: 2, Braking: 10, Speed: 0.65f, Crawl: 0.05f);
    public static ZoomPace Button => new(RampUp: 1.2f, Braking: 5, Speed: 1.1f, Crawl: 0.05f);

    /// <summary>The zoom one frame later.</summary>
    public float Step(float zoom, float target, float ramp)
    {
        var share = Maths.Clamp(MathF.Abs(Braking * (zoom - target)), Crawl, 1);
        return Maths.MoveTowards(zoom, target, Time.Delta * ramp * Speed * share);
    }
}

/// <summary>What the scripted moves of the map's camera share.</summary>
public class MapCameraMoverBase : CameraMoverBase
{
    protected const string AnimationOwner = "MapAnimation";
    private const float GlideSmoothIn = 10;

    protected float m_ZoomSpeedIn;
    protected float m_ZoomTarget;

    protected MapCameraControll Camera => (MapCameraControll)Controller;

    /// <summary>Shows or hides the island buttons, and the level buttons of one island.</summary>
    public static void SetButtons(bool island, bool level, int islandIndex)
    {
        const string owner = nameof(MapStartComponent);
        Hide(MapKeys.Islands, owner, !island);
        for (var n = 0; n < App.Instance.OrNull()?.AllWorldNames.Count; n++)
            Hide(MapKeys.Levels(n), owner, !(level && n == islandIndex));
    }

    public override void OnDestroy()
    {
        KeepFrameRate(this, false);
        Camera.GetMoveTransform().OrNull()?.Get<TweenAdaptive>()?.Stop();
    }

    internal static void HideZoomButton(bool hide) => Hide(MapKeys.Zoom, "Movers", hide);

    /// <summary>Asks for the high frame rate on a mover's behalf, or gives it up.</summary>
    internal static void KeepFrameRate(CameraMoverBase mover, bool high)
    {
        var key = "map_camera_move_" + mover.HashText;
        if (high)
            FrameManager.Instance.Register(key);
        else
            FrameManager.Instance.OrNull()?.Unregister(key);
    }

    protected static void HideButtons() => SetButtons(island: false, level: false, 0);

    protected static void HideReloadButton(bool hide) => Hide(MapKeys.Reload, "MapZoomIn", hide);

    protected static void ShowStateGui(bool visible) =>
        StateManager.Instance.GetState()?.SetGuiElementsVisible(visible, AnimationOwner);

    /// <summary>Takes one step towards the target zoom; true once there was none left to take.</summary>
    protected bool ApproachZoom(ZoomPace pace)
    {
        m_ZoomSpeedIn = MathF.Min(1, m_ZoomSpeedIn + pace.RampUp * Time.Delta);
        if (Camera.GetZoom() == m_ZoomTarget)
            return true;
        Camera.SetZoom(pace.Step(Camera.GetZoom(), m_ZoomTarget, m_ZoomSpeedIn));
        return false;
    }

    protected void GlideIn(Vector3 to, float time) => Glide(to, time, smoothOut: 0.03f, delay: 0.4f);

    protected void GlideOnto(Vector3 island) => Glide(island, time: 0.08f, smoothOut: 0.1f, delay: 0);

    protected void Play(string sound, params AudioParameter[] parameters) =>
        SoundManager.Instance.CreateAudio(sound, delay: 0, loop: false, Node, inGame: false, parameters);

    /// <summary>Counts a timer down; true only in the frame in which it runs out.</summary>
    protected static bool RunsOut(ref float timer) => timer > 0 && (timer -= Time.Delta) <= 0;

    protected MapCameraUserDragMover HandOverToFingers()
    {
        var drag = Camera.ChangeMover<MapCameraUserDragMoverWithTutorial>();
        drag.StartMoving();
        return drag;
    }

    // The last mover also goes when the game closes, perhaps after the managers.
    private static void Hide(string key, string owner, bool hide) =>
        GuiElementsManager.Instance.OrNull()?.SetElementStatus(key, owner, hide);

    private void Glide(Vector3 to, float time, float smoothOut, float delay) =>
        TweenAdaptive
            .Begin(Camera.GetMoveTransform())
            .Delay(delay)
            .LocalPosition(to, time)
            .SmoothIn(GlideSmoothIn)
            .SmoothOut(smoothOut)
            .Go();
}
