using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The chain of a weapon that snaps to its new pose when the weapon is flipped, instead of whipping round.</summary>
public class VerletSwordDynamicSystem : DynamicVerletSystem
{
    /// <summary>A turn of this many degrees or more within one frame is a flip.</summary>
    private const float FlipDegrees = 3.5f;

    protected float m_RotZ;

    public override void OnEnable()
    {
        base.OnEnable();
        ResetChain();
    }

    public override void OnStep()
    {
        var now = Node.EulerAngles.Z;
        var change = MathF.Abs(now - m_RotZ);
        if (change > 180)
            change = 360 - change;
        m_RotZ = now;
        if (change < FlipDegrees)
            base.OnStep();
        else
            ResetChain();
    }

    private void ResetChain()
    {
        m_RotZ = Node.EulerAngles.Z;
        foreach (var atom in m_Atoms)
            atom.ResetMotionWithTransform();
        m_Position = Node.Position.XY();
    }
}
