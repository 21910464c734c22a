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

    public override Node? CreateObjectInstance(Vector3 position, int finger)
    {
        if (!m_Bat.HasBat())
            return null;
        m_Bat.SetBatInside(false);
        if (base.CreateObjectInstance(position, finger) is not { } bat)
            return null;
        ParticleManager.CreateEffect(ParticleType.BatAppearing, bat.Position, PuffSeconds);
        SoundManager.Instance.CreateAudio(CastleSounds.Floor1.BatFlyOut, 0, false, Node, true);
        return bat;
    }
}
