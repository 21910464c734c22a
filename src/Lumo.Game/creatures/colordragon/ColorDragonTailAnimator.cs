namespace Lumo.Creatures;

/// <summary>The tail: its swing in flight runs a little ahead of the wings'.</summary>
public class ColorDragonTailAnimator : ColorDragonSmallAnimator
{
    private const float FlyLead = 0.15f;

    public override void Play(string animation) => base.Play(animation == "Sit" ? "Idle" : animation);

    public void SetFlyLength(float length) => FitFlyClip(length);

    protected override void OnClipChanged()
    {
        foreach (var player in GetAll<Lumo.Engine.Animation.ClipPlayer>())
        {
            if (player["Fly"] is { } fly)
                fly.Time = fly.Length * FlyLead;
        }
    }
}
