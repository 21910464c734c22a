/*
 * Keeps one looping sparkle effect matched to the liquid's parameters. Each call to
 * ProcessLiquidParameters compares the sign of the new type with the last one, and swaps the
 * effect just when the sign changes or no effect exists.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>Sparkles over a container that holds a potion: one kind for an animal potion, another for the water that turns back.</summary>
public class MagicLiquidParameterHandler : LiquidContainerParameterHandler
{
    private const string ParticlePlace = "ParticlePosition";
    private const float FadeOutTime = 1;
    /// <summary>
    /// Negative, so it falls in the same family as the turning-back water; the check that an effect
    /// exists is what gets the first one made.
    /// </summary>
    private const int NoneYet = -9;

    [Authored]
    private ParticleType m_ParticleType = ParticleType.FRS_MagicLiquid;

    [Authored]
    private ParticleType m_ParticleTypeBack = ParticleType.FRS_MagicLiquidRevert;

    private Node? m_Particle;
    private int m_LastParticleIndex = NoneYet;

    public override void ProcessLiquidParameters(LiquidParameters? parameters)
    {
        if (parameters is not MagicLiquidParameters magic)
        {
            RemoveEffect();
            return;
        }
        var type = magic.Type;
        // Going from type 2 to 5 keeps the running sparkles, while 2 to a negative type replaces
        // them.
        var sameFamily = (type < 0 && m_LastParticleIndex < 0) || (type >= 0 && m_LastParticleIndex >= 0);
        if (!m_Particle.Exists() || !sameFamily)
        {
            RemoveEffect();
            CreateEffect(type);
        }
        m_LastParticleIndex = type;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        RemoveEffect();
    }

    private void CreateEffect(int type)
    {
        // Without a place nothing is made, and the next call tries again.
        if (Misc.FindDeepChild(Node, ParticlePlace) is not { } place)
            return;
        m_Particle = ParticleManager.CreateEffect(
            type < 0 ? m_ParticleTypeBack : m_ParticleType,
            Vector3.Zero,
            Vector3.One,
            place,
            float.PositiveInfinity
        );
    }

    private void RemoveEffect()
    {
        if (!m_Particle.Exists())
        {
            m_Particle = null;
            return;
        }
        // Emission stops first, leaving the last sparkles a second to fade before the node goes.
        foreach (var emitter in m_Particle.GetAllInChildren<ParticleEmitter>())
            emitter.Stop();
        m_Particle.Destroy(FadeOutTime);
        m_Particle = null;
    }
}
