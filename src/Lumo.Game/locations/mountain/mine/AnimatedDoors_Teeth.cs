using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>Doors with teeth, that crunch and puff when they close on holders that are all filled, at most every few seconds.</summary>
public class AnimatedDoors_Teeth : AnimatedDoors
{
    private const float QuietSeconds = 5;

    [Authored]
    protected List<SnapperHolder> m_SnapperHolderForCheck = [];

    [Authored]
    protected ParticleEmitter? m_ClosedParticles;

    protected float m_lastTime;

    public override void AnimationFinished(bool on)
    {
        base.AnimationFinished(on);
        if (Time.Now - m_lastTime < QuietSeconds)
            return;
        m_lastTime = Time.Now;
        if (!m_SnapperHolderForCheck.All(holder => holder.GetSnappedCount() > 0))
            return;
        m_ClosedParticles?.Play();
        SoundManager.Instance.CreateAudio(MountainSounds.Floor1.ElevatorClosedTeeth, 0, false, Node, true);
    }
}
