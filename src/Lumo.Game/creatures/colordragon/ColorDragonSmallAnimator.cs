using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Plays the dragon's pose on one part, fading into it; each kind of part may read some poses as others.</summary>
public class ColorDragonSmallAnimator : InteractableObject
{
    protected const float CrossFadeTime = 0.5f;

    protected string m_Animation = "";

    public virtual void Play(string animation)
    {
        if (animation is null)
        {
            Journal.Info("animation null");
            return;
        }
        if (animation == m_Animation || animation.Length == 0)
            return;
        m_Animation = animation == "Hold" ? "Idle" : animation;
        foreach (var player in GetAll<ClipPlayer>())
            player.CrossFade(m_Animation, CrossFadeTime);
        OnClipChanged();
    }

    /// <summary>Back on, the part shows its pose at once rather than fading into it.</summary>
    public override void OnEnable()
    {
        if (m_Animation.Length == 0)
            return;
        var animation = m_Animation;
        m_Animation = "";
        foreach (var player in GetAll<ClipPlayer>())
            player.Play(animation);
        OnClipChanged();
    }

    /// <summary>Runs after the part has taken up a clip.</summary>
    protected virtual void OnClipChanged() { }

    /// <summary>Sets how fast the "Fly" clip runs so that it lasts the given seconds.</summary>
    protected void FitFlyClip(float length)
    {
        foreach (var player in GetAll<ClipPlayer>())
        {
            if (player["Fly"] is { } fly && length > 0)
                fly.Speed = fly.Length / length;
        }
    }
}
