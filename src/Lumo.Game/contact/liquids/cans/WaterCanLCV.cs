/*
 * Ties the tilt, spray and sound of a can to the finger: ActionDown starts them, and ActionUp
 * stops the spray and sound. The spray takes its colour from SetLiquidColor, which each refresh of
 * the base class calls.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>A watering can with a level: it tips and sprays as soon as it is picked up.</summary>
public class WaterCanLCV : LiquidContainerVisual
{
    [Authored]
    private ParticleEmitter m_Particles = null!;

    public void ToggleParticles(bool on) => Misc.EnableEmission(m_Particles, on);

    public void TogglePourSound(bool on) => m_Audio?.Pause(!on);

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Tilt(1, 0);
        ToggleParticles(true);
        TogglePourSound(true);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        ToggleParticles(false);
        TogglePourSound(false);
    }

    public override void StartPour(LiquidContainer slave)
    {
        slave.StartToBePoured(this);
        RotateOrFlipContainer();
    }

    /// <summary>
    /// Does not call the base method; it leaves the target without switching spray or sound, which
    /// ActionUp does.
    /// </summary>
    public override void EndPour() => LeaveTarget();

    /// <summary>
    /// Overwrites the x scale with dir, so -1 mirrors the spray; y and z stay.
    /// </summary>
    public override void DirectionChange(int dir) =>
        m_Particles.Node.LocalScale = m_Particles.Node.LocalScale.WithX(dir);

    public override void SetLiquidColor(Color color)
    {
        base.SetLiquidColor(color);
        Misc.SetStartColor(m_Particles, color);
    }
}
