/*
 * Plays one celebration as its source defines it: CreateObject makes the particles and the sound,
 * SetPosition moves the particles, and Kill winds them down. Kill does not remove the entity
 * itself but rewrites the inherited timing fields.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>One celebration, whose particles follow the thing being celebrated.</summary>
public sealed class AchievementEntity : TrackingManagerEntityBase
{
    private const float LingerTime = 5;
    /// <summary>
    /// Half the largest float leaves room to add a time to it without reaching infinity.
    /// </summary>
    private const float NeverDelay = float.MaxValue / 2;

    private readonly AchievementManagerSourceEntity m_Source;
    private Node? m_ParticlesGameObject;

    public AchievementEntity(Node root, Node parent, float delay, AchievementManagerSourceEntity source)
    {
        m_Source = source;
        Construct(root, parent, delay, source.m_TimeLength);
    }

    public Node? GetGameObject() => m_ParticlesGameObject;

    public override void CreateObject()
    {
        m_ParticlesGameObject = ParticleManager.CreateEffect(
            m_Source.m_VisualEffect,
            m_Position,
            m_Source.m_TimeLength
        );
        m_ParticlesGameObject.SetParent(m_Parent, keepWorld: true);
        SoundManager.Instance.CreateAudio(m_Source.m_AudioEffect, delay: 0, loop: false, m_Parent, inGame: false);
    }

    public override void SetPosition(Vector3 position)
    {
        // The effect may not have been created yet, or may be gone already.
        if (m_ParticlesGameObject.Exists())
            m_ParticlesGameObject.Position = m_Position;
    }

    /// <summary>Particles already in the air fly on, still following, while no new ones come.</summary>
    public override void Kill()
    {
        if (m_ParticlesGameObject.Exists())
        {
            foreach (var emitter in m_ParticlesGameObject.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                Misc.EnableEmission(emitter, false);
            // Starts the time span afresh from now, so the 5 seconds of lingering do not depend on
            // how long the celebration has already run.
            m_Time = Time.Now;
            m_Length = LingerTime;
        }
        else
        {
            base.Kill();
            m_Delay = NeverDelay;
        }
    }
}
