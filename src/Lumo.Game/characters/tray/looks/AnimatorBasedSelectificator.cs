namespace Lumo.Characters;

/// <summary>Freezes an animated character in its idle pose while it is in the tray.</summary>
public class AnimatorBasedSelectificator : SelificatorBase
{
    public override void SetGui()
    {
        ShowTrayPose();
        EnableAnimators(false);
        SetGuiUniversal();
    }

    public override void SetGame()
    {
        EnableAnimators(true);
        SetGameUniversal();
    }

    protected virtual void ShowTrayPose() =>
        Run<CharacterAnimator>(static animator => animator.SetMainAnimation("Idle"));
}

/// <summary>The same for a person, who keeps the pose that goes with what it holds or rides.</summary>
public class CharacterSelectificator : AnimatorBasedSelectificator
{
    protected override void ShowTrayPose() => ShowIdleUnlessBusy();
}
