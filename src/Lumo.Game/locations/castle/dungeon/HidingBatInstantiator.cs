using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>Touching the hole while a bat hides in it lets the bat fly out into the finger.</summary>
public sealed class HidingBatInstantiator : ObjectInstanceCreator
{
    private const float PuffSeconds = 3;

    [Authored]
    private HidingBat m_Bat = null!;

    /// <summary>Where the eyes were touched, while the bat that leaves by them is being made.</summary>
    private Vector3? m_TouchedAt;

    public override Node? CreateObjectInstance(Vector3 position, int finger)
    {
        if (!m_Bat.HasBat())
            return null;
        m_Bat.SetBatInside(false);
        m_TouchedAt = position;
        Node? bat;
        try
        {
            bat = base.CreateObjectInstance(position, finger);
        }
        finally
        {
            m_TouchedAt = null;
        }
        if (bat is null)
            return null;
        ParticleManager.CreateEffect(ParticleType.BatAppearing, bat.Position, PuffSeconds);
        SoundManager.Instance.CreateAudio(CastleSounds.Floor1.BatFlyOut, 0, false, Node, true);
        return bat;
    }

    /// <summary>
    /// The bat comes out of the niche whose eyes were touched. A niche may lie far from the hole, and a finger keeps
    /// what it takes at the distance it took it from: a bat made at the hole would hang that far off the finger.
    /// </summary>
    public override Node CreateObject(Node source)
    {
        var bat = base.CreateObject(source);
        if (m_TouchedAt is { } touched)
            bat.Position = touched.XY().WithZ(bat.Position.Z);
        return bat;
    }
}
