using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>The round buttons in the view's corners, asked where they would take a finger with the view elsewhere.</summary>
public static class ViewButtons
{
    /// <summary>
    /// A point this near a button's rim counts as under it: a thing whose touch shape only just shows beside a button
    /// may have its drawing wholly under it, and a child does not reach for what cannot be seen.
    /// </summary>
    public const float Rim = 0.3f;

    /// <summary>
    /// How much wider than <see cref="Rim" /> a thing coming to rest keeps clear of the buttons. A person's touch shape
    /// sways with her breathing, water rocks what floats on it and a touch shape lags a little behind its thing, so a
    /// place only just clear as the thing lands may be under a button a moment later.
    /// </summary>
    public const float RestingRim = Rim + 0.1f;

    private static readonly Vector2[] s_Directions =
    [
        Vector2.Zero,
        Vector2.UnitX,
        -Vector2.UnitX,
        Vector2.UnitY,
        -Vector2.UnitY,
    ];

    /// <summary>
    /// The button that would take a finger at a point, or within <paramref name="rim" /> beside it, before anything at
    /// depth <paramref name="z" />, were the view at <paramref name="view" /> (as the camera's own position) and at its
    /// resting size, with the buttons as they stand now, save that the lower ones are where they rest with the tray
    /// shut, round ones are at their full size, and those a dialog hides are where they come back. Refreshes nothing.
    /// </summary>
    public static PhysicsBody? At(Vector2 point, float z, Vector2 view, float rim = Rim)
    {
        if (PhysicsButtons.Instance.OrNull() is not { } buttons)
            return null;
        var camera = CameraControll.Instance;
        // The open tray lowers the camera's parent, and so the buttons with it, for a while only.
        var eye = camera.GetLocalPosition().XY() + camera.GetCamera().Node.Parent!.Position.XY();
        // A zoomed view draws the buttons smaller and nearer its middle, to keep their size on screen: a point is taken
        // to where it would lie on the view at its resting size, with the buttons drawn as they are now.
        var zoom = Zoom(camera);
        var lifter = GameButtonsAnimator.Instance.OrNull();
        foreach (var body in buttons.Buttons)
        {
            // The tray's own buttons ride on the view too, but only while the open tray hides that stretch anyway.
            if (!RidesOnTheView(body, camera) || body.Node.Position.Z >= z)
                continue;
            // The open tray lifts the lower buttons for a while only: what lies where they come down again is under them.
            var onBody = eye + (point - view) * zoom + (lifter?.LiftOf(body.Node) ?? Vector2.Zero);
            if (Holds(body, onBody, rim * zoom, IsHiddenForAWhile(body)))
                return body;
        }
        return null;
    }

    /// <summary>
    /// The height on a floor, with the view resting there, that the buttons along the view's top edge come down to,
    /// less <see cref="Rim" />. They stand there wherever the view scrolls, so what is higher is beside one of them if
    /// not under it. The view's top edge when there are none.
    /// </summary>
    public static float BelowTopButtons(int floor)
    {
        var camera = CameraControll.Instance;
        var middle = camera.Floorer.RestingViewY(floor);
        var lowest = middle + camera.GetInitialOrthoSize();
        if (PhysicsButtons.Instance.OrNull() is not { } buttons)
            return lowest;
        var eye = camera.GetLocalPosition().Y + camera.GetCamera().Node.Parent!.Position.Y;
        foreach (var body in buttons.Buttons)
        {
            if (!RidesOnTheView(body, camera) || (!body.IsEnabled() && !IsHiddenForAWhile(body)))
                continue;
            var height = body.Node.Position.Y - eye;
            if (height <= 0)
                continue;
            var reach = body is PhysicsButton round ? round.FullRadius() : body.GetBoundingRadius();
            lowest = MathF.Min(lowest, middle + (height - reach) / Zoom(camera) - Rim);
        }
        return lowest;
    }

    /// <summary>How much smaller than at rest the view draws the buttons now.</summary>
    private static float Zoom(CameraControll camera) => camera.GetOrthoSize() / camera.GetInitialOrthoSize();

    private static bool RidesOnTheView(PhysicsBody body, CameraControll camera) =>
        body.Exists()
        && body.Node.IsUnder(camera.GetButtonsParent())
        && body.GetRoot().Get<InteractableObject>() is not null;

    // A body stays where it was last refreshed, which may lag behind its node. A round button is judged at full size,
    // and a point within the rim of it any way round, diagonally too, is under it: a thing that only just showed beside
    // its curve was under it once its touch shape had swayed a little.
    private static bool Holds(PhysicsBody body, Vector2 point, float rim, bool hidden) =>
        body is PhysicsButton button
            ? button.HoldsAtFullSize(point, evenIfOff: hidden, beyond: rim)
            : s_Directions.Any(direction => body.Collides(point + direction * rim - body.GetDrift()));

    /// <summary>A dialog, such as the one that asks before leaving, hides the buttons only while it is open.</summary>
    private static bool IsHiddenForAWhile(PhysicsBody body) =>
        body.GetInParents<GuiActiveDock>(includeInactive: true) is { } dock && dock.HidesOnlyForAWhile(body);

    /// <summary>
    /// The button that covers every spot on show at each view the camera can rest at on a floor, or null when some
    /// view leaves one uncovered. The buttons cover the same stretch of the screen wherever the view scrolls, so it is
    /// enough to look at the floor's two ends and at the views nearest each of <paramref name="aims" />. A spot counts
    /// as covered within <paramref name="rim" /> of a button.
    /// </summary>
    public static PhysicsBody? OverForGood(
        int floor,
        IReadOnlyList<(Vector2 Point, float Z)> spots,
        IEnumerable<float> aims,
        float rim = Rim
    )
    {
        var camera = CameraControll.Instance;
        var floorer = camera.Floorer;
        var halfWidth = camera.GetAspectRation() * camera.GetInitialOrthoSize();
        var y = floorer.RestingViewY(floor);
        PhysicsBody? first = null;
        foreach (var aim in aims.Append(float.MinValue).Append(float.MaxValue))
        {
            var view = new Vector2(floorer.LimitedViewX(floor, aim, soft: false), y);
            foreach (var (point, z) in spots)
            {
                if (MathF.Abs(point.X - view.X) > halfWidth)
                    continue;
                if (At(point, z, view, rim) is not { } button)
                    return null;
                first ??= button;
            }
        }
        return first;
    }
}
