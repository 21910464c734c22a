using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>Finds the pixel that a player would touch.</summary>
internal static class Aim
{
    /// <summary>The middle of the thing's touch shape, since its pivot is often at its very foot.</summary>
    public static Vector2 At(Node node)
    {
        if (node.GetInParents<UiCanvas>() is { } canvas)
            return canvas.ToScreen(node, UiRect.AreaOf(node).Center);

        var body = node.GetAllInChildren<PhysicsBody>().Find(body => IsTouchShape(body) && body.GetRoot() == node);
        var point = body != null ? Middle(body).WithZ(node.Position.Z) : SlotMiddle(node) ?? node.Position;
        return CameraFor(node.Layer).WorldToScreen(point).XY();
    }

    /// <summary>
    /// A thing in the tray is picked anywhere in its slot, whose touch shapes are switched on only while the tray looks
    /// for what a finger is on: a player presses the picture in the middle of the slot, not the thing's foot.
    /// </summary>
    private static Vector3? SlotMiddle(Node node)
    {
        if (node.Get<ObjectToGUIBase>()?.IsInGui() != true)
            return null;
        var slot = node.GetAllInChildren<PhysicsSelectionBody>(includeInactive: true)
            .Where(body => body.GetRoot() == node)
            .Select(body => Middle(body))
            .ToList();
        return slot.Count == 0
            ? null
            : (slot.Aggregate(Vector3.Zero, (sum, middle) => sum + middle) / slot.Count).WithZ(node.Position.Z);
    }

    public static Vector2 At(Vector3 world) => CameraFor(layer: null).WorldToScreen(world).XY();

    // Not the body's own bounding circle: refreshing that would hide a stale body, which a real finger misses.
    public static Vector3 Middle(PhysicsBody body) =>
        body switch
        {
            PhysicsPolygon { m_Collider: { } shape } => shape.Bounds.Center,
            PhysicsCapsule { m_AObject: { } a, m_BObject: { } b } => (a.Position + b.Position) / 2,
            _ => body.Node.Position,
        };

    public static bool IsTouchShape(PhysicsBody body) =>
        body.GetBodyType() == PhysicsBodyType.Click && body.IsEnabled();

    private static Camera CameraFor(int? layer) =>
        StickerBook.TakingTouches?.GetBookCamera()
        ?? Camera
            .All.Where(camera => !camera.Target.Exists() && (layer == null || camera.LayerMask.Contains(layer.Value)))
            .MinBy(camera => (camera != Camera.Main, camera.Order))
        ?? throw new PlaythroughException("No camera shows that spot.");
}
