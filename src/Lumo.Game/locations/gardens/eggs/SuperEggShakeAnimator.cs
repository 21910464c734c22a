using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>Wobbles an egg's body when paint lands on it or beside it.</summary>
public class SuperEggShakeAnimator : AdvancedMonoBehaviour_Old
{
    public const string IdleClip = "ShakeIdle";
    public const string ShotClip = "ShakeShot";
    public const string ShotSimpleClip = "ShakeShotSimple";
    private const float FadeTime = 0.3f;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    protected string m_InitialAnimation = IdleClip;

    protected string? m_AnimationName;

    public override void OnCreate() => Play(m_InitialAnimation);

    /// <summary>Fades to a clip, unless it is the one last asked for; answers its length.</summary>
    public float Play(string name)
    {
        var length = m_Animation[name]?.Length ?? 0;
        if (name != m_AnimationName)
        {
            m_AnimationName = name;
            m_Animation.CrossFade(name, FadeTime);
        }
        return length;
    }

    /// <summary>Plays a clip from its start; answers its length.</summary>
    public float StopPlay(string name)
    {
        var length = m_Animation[name]?.Length ?? 0;
        m_AnimationName = name;
        m_Animation.Stop();
        m_Animation.Play(name);
        return length;
    }

    public string? GetLastAnimation() => m_AnimationName;
}
