using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;

namespace Lumo.Animals;

/// <summary>Plays an animal's clips by name. Both ways of playing give the clip's length, or the smallest float without such a clip.</summary>
public class BeeAnimator : AdvancedMonoBehaviour_Old
{
    private const float FadeTime = 0.3f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private string m_InitialAnimation = "Run";
    private string m_AnimationName = "";

    public string GetLastAnimation() => m_AnimationName;

    public override void OnCreate() => Play(m_InitialAnimation);

    public override void OnEnable() => StopPlay(m_AnimationName);

    /// <summary>Fades to a clip, unless it is the one last asked for.</summary>
    public float Play(string name)
    {
        if (m_Animation[name] is not { } clip)
            return float.MinValue;
        if (name != m_AnimationName)
            m_Animation.CrossFade(name, FadeTime);
        m_AnimationName = name;
        return clip.Length;
    }

    /// <summary>Plays a clip from its start.</summary>
    public float StopPlay(string name)
    {
        if (m_Animation[name] is not { } clip)
            return float.MinValue;
        m_AnimationName = name;
        m_Animation.Stop();
        m_Animation.Play(name);
        return clip.Length;
    }
}
