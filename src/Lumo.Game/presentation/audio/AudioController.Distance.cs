/*
 * Supplies the distance methods that AudioController calls to turn a sound's position into a
 * loudness factor. The two game methods measure how far the position lies outside the camera's
 * view, while the map method measures straight to the map camera. All of them give 0 without
 * parameters or without their camera.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Map;

namespace Lumo.Presentation;

/// <summary>How well a sound at a position is heard, from 0 to 1.</summary>
public delegate float AudioControllerDistanceMethod(Vector3 position, AudioControllerDistanceParams? prm);

/// <summary>The world units over which a sound fades to silence.</summary>
public sealed class AudioControllerDistanceParams(float distance)
{
    public const float DefaultDistance = 12;

    public float m_Distance = distance;
}

public sealed partial class AudioController
{
    /// <summary>Short, so that the floors above and below are not heard.</summary>
    private const float VerticalFadeDistance = 1;
    /// <summary>
    /// A share of the screen's width taken off each side, so full loudness across is kept to the
    /// middle 60 percent.
    /// </summary>
    private const float NarrowMargin = 0.2f;

    public static float StandardGameAudioDistanceMethod(Vector3 position, AudioControllerDistanceParams? prm) =>
        NearnessToView(position, prm, margin: 0);

    public static float StandardGameNarrowAudioDistanceMethod(Vector3 position, AudioControllerDistanceParams? prm) =>
        NearnessToView(position, prm, NarrowMargin);

    public static float StandardMapAudioDistanceMethod(Vector3 position, AudioControllerDistanceParams? prm) =>
        prm != null && MapCameraControll.Instance.Exists()
            ? Nearness(Vector3.Distance(MapCameraControll.Instance.GetCamera().Node.Position, position), prm.m_Distance)
            : 0;

    private static float NearnessToView(Vector3 position, AudioControllerDistanceParams? prm, float margin)
    {
        if (prm == null || !CameraControll.Instance.Exists())
            return 0;
        var camera = CameraControll.Instance.GetCamera();
        var low = camera.ScreenToWorld(new Vector3(margin * Screen.Width, 0, 0));
        var high = camera.ScreenToWorld(new Vector3((1 - margin) * Screen.Width, Screen.Height, 0));
        // Per axis this is negative inside the view and the overshoot outside it. With a view from
        // -5 to 5, x = 8 gives max(-13, 3) = 3, which over a fade distance of 12 is heard at 0.75.
        var outside = Vector3.Max(low - position, position - high);
        return Nearness(outside.X, prm.m_Distance) * Nearness(outside.Y, VerticalFadeDistance);
    }

    private static float Nearness(float distance, float fadeDistance) =>
        distance <= 0 ? 1 : 1 - MathF.Min(distance / fadeDistance, 1);
}
