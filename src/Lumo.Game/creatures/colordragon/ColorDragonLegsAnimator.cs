namespace Lumo.Creatures;

/// <summary>The legs: a seated dragon folds them as if lying down.</summary>
public class ColorDragonLegsAnimator : ColorDragonSmallAnimator
{
    public override void Play(string animation) => base.Play(animation == "Sit" ? "Lay" : animation);
}
