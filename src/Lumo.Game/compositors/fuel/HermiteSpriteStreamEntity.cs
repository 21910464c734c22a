using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>One glowing thing on its way along a stream, which gives the dragon its fire as it reaches the mouth.</summary>
public class HermiteSpriteStreamEntity : AdvancedMonoBehaviour_Old
{
    /// <summary>Seconds of fire an arrival gives.</summary>
    protected const float ArrivalFire = 2;

    /// <summary>How long it lingers at the mouth.</summary>
    [Authored]
    protected float m_DestroyTime = 0.5f;

    /// <summary>A puff shown at the nozzle as it leaves.</summary>
    [Authored]
    protected Node? m_OutObject;

    /// <summary>A sparkle shown at the mouth as it arrives.</summary>
    [Authored]
    protected Node? m_InObject;

    /// <summary>The share of the curve it flies a second.</summary>
    [Authored]
    protected float m_Speed = 1;

    protected float m_F;
    protected HermiteSpriteStream m_Parent = null!;
    protected bool m_ParentSent;
    protected bool m_Stoping;
    protected float m_TrailWidth = 1;

    public virtual void Init(HermiteSpriteStream stream)
    {
        m_Parent = stream;
        Node.Position = stream.GetPosition(m_F);
        if (m_OutObject.Exists())
        {
            m_OutObject.SetParent(Node.Parent);
            m_OutObject.Position = stream.GetOutPosition().WithZ(m_OutObject.Position.Z);
        }
        m_InObject.OrNull()?.SetActive(false);
        foreach (var trail in Node.GetAllInChildren<TrailRenderer>(includeInactive: true))
            m_TrailWidth = trail.StartWidth;
    }

    /// <summary>It flies on, but feeds nothing and fades.</summary>
    public virtual void Stop()
    {
        m_Stoping = true;
        foreach (var particles in Node.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            Misc.EnableEmission(particles, false);
        foreach (var sprite in Node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.DestroyNow();
        if (m_OutObject.Exists())
        {
            foreach (var particles in m_OutObject.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                Misc.EnableEmission(particles, false);
        }
    }

    public override void OnStep()
    {
        if (m_F <= 1)
        {
            m_F += m_Speed * Time.Delta;
            Node.Position = m_Parent.GetPosition(m_F);
        }
        else
        {
            m_DestroyTime -= Time.Delta;
            if (!m_ParentSent)
            {
                if (!m_Stoping)
                {
                    m_Parent.EntityReached(ArrivalFire);
                    m_InObject.OrNull()?.SetActive(true);
                }
                m_ParentSent = true;
            }
            if (m_DestroyTime <= 0)
                Node.Destroy();
        }
        NarrowTrails();
    }

    protected void NarrowTrails()
    {
        if (!m_Stoping)
            return;
        m_TrailWidth = Math.Clamp(m_TrailWidth - Time.Delta, 0, 1);
        foreach (var trail in Node.GetAllInChildren<TrailRenderer>(includeInactive: true))
            (trail.StartWidth, trail.EndWidth) = (m_TrailWidth, m_TrailWidth);
    }
}
