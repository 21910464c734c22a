using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The bellows: a press puffs air into the forge and the flames leap.</summary>
public class Dumples : InteractableObject
{
    private const float Rest = 1.5f;
    private const float PuffTime = 2;

    [Authored]
    private Node m_ParticlePosition = null!;

    [Authored]
    private Animator m_Animator = null!;

    [Authored]
    private Kalve m_Kalve = null!;

    /// <summary>Game time of the last puff.</summary>
    private float m_LastTime = float.NegativeInfinity;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (Time.Now - m_LastTime <= Rest)
            return;
        PlayAnimation();
        m_LastTime = Time.Now;
    }

    public void PlayAnimation()
    {
        m_Animator.SetTrigger("Click");
        SoundManager.Instance.CreateAudio(CastleSounds.Floor3.Dumples, 0, false, Node, true);
        // In the nozzle's own frame, so the puff leaves it the way it points.
        ParticleManager.CreateEffect(ParticleType.SteamForce, Vector3.Zero, m_ParticlePosition, PuffTime);
        m_Kalve.BurstFlames();
    }
}
