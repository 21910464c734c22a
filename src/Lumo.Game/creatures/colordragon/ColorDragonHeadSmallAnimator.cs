namespace Lumo.Creatures;

/// <summary>The neck, which swings once to every beat of the wings in flight.</summary>
public class ColorDragonHeadSmallAnimator : ColorDragonSmallAnimator
{
    public void SetFlyLength(float length) => FitFlyClip(length);
}
