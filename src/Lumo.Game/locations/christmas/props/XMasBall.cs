/*
 * Turns finger travel over the ball into one level from 0 to 1 that drives two particle emitters.
 * ActionDown marks where a touch starts, ActionStay raises the level by the distance moved since
 * the last call, and OnStep shows the level and then lets it fade. Left alone, a full ball takes
 * ten seconds to go dark.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A glass ball that glows and snows inside while a finger rubs it, and slowly goes dark again.</summary>
public class XMasBall : InteractableObject
{
    /// <summary>The glow each unit of finger travel adds, and that each second takes away.</summary>
    private const float GainPerUnit = 0.1f;
    private const float FadePerSecond = 0.1f;
    private const float Dark = 0.001f;

    [Authored]
    private ParticleEmitter m_Glow = null!;

    [Authored]
    private ParticleEmitter m_Snow = null!;

    [Authored]
    private float m_GlowEmition = 10;

    [Authored]
    private float m_SnowEmition = 20;

    private float m_AmountTarget;
    private Vector3 m_Position;

    public float Amount => m_AmountTarget;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // Measuring starts afresh here, so the gap between two touches does not count as rubbing.
        m_Position = position;
    }

    public override void ActionStay(Vector3 position)
    {
        var travel = Vector2.Distance(position.XY(), m_Position.XY());
        m_Position = position;
        m_AmountTarget = Maths.Clamp01(m_AmountTarget + GainPerUnit * travel);
    }

    public override void OnStep()
    {
        SetAmount(m_AmountTarget);
        m_AmountTarget = Maths.Clamp01(m_AmountTarget - FadePerSecond * Time.Delta);
    }

    public void SetAmount(float a)
    {
        var on = a > Dark;
        Misc.EnableEmission(m_Glow, on);
        Misc.EnableEmission(m_Snow, on);
        Misc.EmitionRateOverTime(m_Glow, m_GlowEmition * a);
        Misc.EmitionRateOverTime(m_Snow, m_SnowEmition * a);
    }

    public override void ResetState()
    {
        base.ResetState();
        SetAmount(0);
        // SetAmount writes only to the emitters, so without this the next step would light the
        // ball again.
        m_AmountTarget = 0;
    }
}
