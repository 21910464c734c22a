using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Creatures;

/// <summary>The wings: they rest folded when the dragon sits, and their beat sets the pace of the whole flight.</summary>
public class ColorDragonWingAnimator : ColorDragonSmallAnimator
{
    private const float SpeedGain = 1.5f;

    [Authored]
    public Node? m_AnimationComponent;

    public override void Play(string animation) => base.Play(animation == "Sit" ? "Idle" : animation);

    /// <summary>Beats faster the faster the dragon flies, and tells how long one beat now takes.</summary>
    public float SetFlySpeed(float speed)
    {
        var beat = 1f;
        foreach (var player in GetAll<ClipPlayer>())
        {
            if (player["Fly"] is not { } fly)
                continue;
            fly.Speed = speed * SpeedGain + 1;
            beat = fly.Length / fly.Speed;
        }
        return beat;
    }

    public float GetFlyAnimationLength()
    {
        var length = 1f;
        foreach (var player in GetAll<ClipPlayer>())
            length = player["Fly"]?.Length ?? length;
        return length;
    }
}
