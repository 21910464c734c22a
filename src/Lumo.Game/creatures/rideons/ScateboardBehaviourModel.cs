using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>A skateboard that a rider flies through the air on, humming and playing its flying clip as it goes.</summary>
public class ScateboardBehaviourModel : LeviathanInertionBehaviourModel
{
    [Authored]
    protected SoundType m_AudioType;

    [Authored]
    protected ClipPlayer? m_Animation;

    [Authored]
    protected string m_IdleAnimationName = "Idle";

    [Authored]
    protected string m_FlyAnimationName = "Fly";

    protected AudioElement? m_Audio;

    public ScateboardBehaviourModel() => Add<ScateBoadSelectorPlacementModel>("Selector");

    public override void SetFlyMode(bool f)
    {
        base.SetFlyMode(f);
        RideOnLook.Sound(ref m_Audio, m_AudioType, Node, f);
        if (m_Animation.Exists())
            RideOnLook.Clip(m_Animation, m_IdleAnimationName, m_FlyAnimationName, f);
    }
}
