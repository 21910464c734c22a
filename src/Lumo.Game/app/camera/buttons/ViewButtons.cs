using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>The round buttons in the view's corners, asked where they would take a finger with the view elsewhere.</summary>
public static class ViewButtons
{
    /// <summary>
    /// The button that would take a finger at a point before anything at depth <paramref name="z" />, were the view
    /// at <paramref name="view" /> (as the camera's own position) with the buttons as they stand now. Refreshes nothing.
    /// </summary>
    public static PhysicsBody? At(Vector2 point, float z, Vector2 view)
    {
        if (PhysicsButtons.Instance.OrNull() is not { } buttons)
            return null;
        var camera = CameraControll.Instance;
        var shift = view - camera.GetLocalPosition().XY();
        foreach (var body in buttons.Buttons)
        {
            // The tray's own buttons ride on the view too, but only while the open tray hides that stretch anyway.
            if (
                !body.Exists()
                || body.Node.Position.Z >= z
                || !body.Node.IsUnder(camera.GetButtonsParent())
                || body.GetRoot().Get<InteractableObject>() is null
            )
                continue;
            // A body stays where it was last refreshed, which may lag behind its node.
            var lag = body.Node.Position.XY() - body.GetBoundingPosition();
            if (body.Collides(point - shift - lag))
                return body;
        }
        return null;
    }
}
