using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Locations;

/// <summary>A flower's sway, which a visiting bee stills and starts again.</summary>
public sealed class GardenFlowerSwingAnim : Component
{
    public const string IdleClip = "GardenFlowerIdle";
    public const string SwingClip = "GardenFlowerSwing";
    private const float FadeTime = 0.4f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    private string? m_AnimationName;

    /// <summary>Fades to the clip unless it is already the current one; gives its length.</summary>
    public float Play(string name)
    {
        if (name != m_AnimationName)
        {
            m_AnimationName = name;
            m_Animation.CrossFade(name, FadeTime);
        }
        return Length(name);
    }

    /// <summary>Stops everything and starts the clip afresh; gives its length.</summary>
    public float StopPlay(string name)
    {
        m_AnimationName = name;
        m_Animation.Stop();
        m_Animation.Play(name);
        return Length(name);
    }

    public string? GetLastAnimation() => m_AnimationName;

    private float Length(string name) => m_Animation[name]?.Length ?? 0;
}
