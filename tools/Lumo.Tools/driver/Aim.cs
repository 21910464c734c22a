using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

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
        var point = body == null ? node.Position : Middle(body).WithZ(node.Position.Z);
        return CameraFor(node.Layer).WorldToScreen(point).XY();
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
