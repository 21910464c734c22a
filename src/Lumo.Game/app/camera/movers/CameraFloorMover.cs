using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Takes the view to another floor, then hands it back to the child.</summary>
public sealed class CameraFloorMover : CameraMoverBase
{
    private const string FrameKey = "floor_change";
    private const float UnitsPerSecond = 7;

    private int m_Floor;
    private float m_Position;

    public override void PostSave() { }

    public override void OnDestroy()
    {
        if (Get<CameraControllBase>()?.GetCamera().OrNull() is { } camera)
            camera.Get<TweenLocalPosition>()?.DestroyNow();
    }

    public void SwitchFloor(int floor, float position, bool instant, float speed)
    {
        m_Floor = floor;
        m_Position = position;
        if (!instant)
            LetGoOfEverything();
        Floorer.SwitchToFloor(m_Floor);
        if (instant)
            Jump(Floorer.GetCurrentFloor());
        else
            Glide(Floorer.GetCurrentFloor(), speed);
        GameButtonsAnimator.Instance.OrNull()?.Refresh();
    }

    private void Jump(int floor)
    {
        FloorsManager.Instance.EnableSingleFloor(floor);
        Controller.SetLocalPosition(new Vector3(m_Position, FloorHeight, GetLocalPosition().Z));
        RegisterManager.Find<ElevatorsRegistrator>()?.MoveToFloor(floor, silent: true);
        HandBack();
    }

    private void Glide(int floor, float speed)
    {
        CharacterSelection.Instance.OrNull()?.ClosePanel();
        FloorsManager.Instance.EnableAdditionalFloor(floor);
        TopsManager.Instance.Set(true, CameraControll.TopsKey);
        FrameManager.Instance.Register(FrameKey);

        var tween = Controller.GetCamera().Node.GetOrAdd<TweenLocalPosition>();
        tween.From = GetLocalPosition();
        tween.To = ParkedPosition();
        tween.Duration = MathF.Abs(tween.From.Y - tween.To.Y) / (UnitsPerSecond * speed);
        tween.Easing = Easing.EaseOut;
        tween.Finished = () =>
        {
            InputProcess.Instance.EnableInputs(true);
            FloorsManager.Instance.EnableSingleFloor(floor);
            HandBack();
        };
        tween.Reset();
        tween.Play();
        RegisterManager.Find<ElevatorsRegistrator>()?.MoveToFloor(floor, silent: false);
    }

    /// <summary>
    /// Every finger comes off and whatever it held comes to rest at once, before the view's floor changes: a thing
    /// falls to the ground of the floor it was held over, which is still the one on show, and one held over the
    /// open tray goes back in, as letting go there does. Whatever sends the view off, a top arrow, a lift or a ship,
    /// comes through here.
    /// </summary>
    private static void LetGoOfEverything()
    {
        InputProcess.Instance.ForceAllUpIntoTray();
        InputProcess.Instance.EnableInputs(false);
        foreach (var behaviour in Stage.FindAll<BehaviourModelBase>())
            behaviour.InstantFinalization();
    }

    private void HandBack()
    {
        TopsManager.Instance.Set(false, CameraControll.TopsKey);
        FrameManager.Instance.Unregister(FrameKey);
        Controller.ChangeMover<CameraUserMover>();
    }
}
