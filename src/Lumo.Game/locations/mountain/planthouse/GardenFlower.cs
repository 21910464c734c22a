using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A magic flower that shoots up out of its pot, and then sways on its own.</summary>
public class GardenFlower : InteractableObject
{
    public const string GrowClip = "MagicFlowerGrow";
    public const float GrowSoundDelay = 0.1f;

    [Authored]
    protected ClipPlayer m_FlowerAnim = null!;

    [Authored]
    protected ParticleEmitter? m_GrowParticles;

    [Authored]
    protected SoundType m_GrowSound;

    /// <summary>The clip it sways with once grown; none keeps it still.</summary>
    [Authored]
    protected string? m_IdleAnimationName;

    public virtual void FlowerGrowStart()
    {
        m_FlowerAnim.Play(GrowClip);
        if (!string.IsNullOrEmpty(m_IdleAnimationName))
            m_FlowerAnim.CrossFadeQueued(m_IdleAnimationName);
        if (m_GrowParticles.Exists())
            m_GrowParticles.Play();
        SoundManager.Instance.CreateAudio(m_GrowSound, GrowSoundDelay, false, Node, true);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (!string.IsNullOrEmpty(m_IdleAnimationName))
            m_FlowerAnim.Play(m_IdleAnimationName);
    }
}
