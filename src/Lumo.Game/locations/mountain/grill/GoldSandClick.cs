using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>Gold sand that glitters and chinks where a finger presses it.</summary>
public class GoldSandClick : InteractableObject
{
    private const float GlitterSeconds = 2;

    [Authored]
    private SoundType[] m_GoldClickSounds = [];

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        var ground = GravityManager.Instance.GetInitialLandingPoint(position, Ground.Solid, leviathan: false);
        if (ground.Collider?.Get<GroundSubLayer>() is not { } layer)
            return;
        // Over sand laid on other ground, the glitter goes where the lower ground lies.
        if (layer.GetHub()?.GetPossibleDownTownLayers(layer) is [var lower, ..])
            layer = lower;
        ParticleManager.CreateEffect(
            ParticleType.MNT_Gold_Hit,
            new Vector3(position.X, position.Y, layer.Node.Position.Z),
            GlitterSeconds
        );
        if (m_GoldClickSounds.Length > 0)
            SoundManager.Instance.CreateAudio(
                m_GoldClickSounds[Rng.Range(0, m_GoldClickSounds.Length)],
                0,
                loop: false,
                Node,
                inGame: true
            );
    }
}
