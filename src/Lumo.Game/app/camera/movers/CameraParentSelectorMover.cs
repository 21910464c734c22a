/*
 * Slides the camera's parent rather than the camera, so the camera's local position, which the
 * movers work with, is left alone. Both methods share one tween on that parent, and the animated
 * one holds a TopsManager key until it finishes.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Lowers the view while the character tray is open, so that the tray hides none of the room's floor.</summary>
public class CameraParentSelectorMover : AdvancedMonoBehaviour_Old
{
    private const string TopsKey = "panel";
    private const float Duration = 0.7f;
    private const float LoweringDelay = 0.4f;

    [Authored]
    private float m_YDisplacement = -2;

    private static TweenLocalPosition Tween =>
        CameraControll.Instance.GetCamera().Node.Parent!.GetOrAdd<TweenLocalPosition>();

    public virtual void TweenMainCamera(bool value)
    {
        TopsManager.Instance.Set(true, TopsKey);
        var tween = Tween;
        tween.From = Place(!value);
        tween.To = Place(value);
        tween.Duration = Duration;
        tween.Delay = value ? LoweringDelay : 0;
        tween.Finished = () => TopsManager.Instance.Set(false, TopsKey);
        tween.Reset();
        tween.Play();
    }

    public virtual void TweenMainCameraInstant(bool value)
    {
        var tween = Tween;
        tween.Reset();
        // Switched off so that a move still under way cannot carry the parent off the place set
        // next.
        tween.Enabled = false;
        tween.Node.Position = Place(value);
    }

    private Vector3 Place(bool lowered) => new(0, lowered ? m_YDisplacement : 0, 0);
}
