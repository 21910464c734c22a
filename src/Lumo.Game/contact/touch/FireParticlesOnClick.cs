/*
 * Creates one effect and one sound at each touch down, and chooses the effect's depth apart from
 * its place in the plane.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>Answers a touch with an effect and a sound.</summary>
public class FireParticlesOnClick : InteractableObject
{
    private const float InFront = 0.05f;

    [Authored]
    private ParticleType m_Particles;

    [Authored]
    private SoundType m_Sound;

    /// <summary>When off, the effect appears under the finger.</summary>
    [Authored]
    private bool m_UseTransformPosition;

    [Authored]
    private bool m_UseNearCameraZ;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // With the camera at Z -10 the effect lands at -9, whatever the node's depth; otherwise a
        // node at Z 2 gives 1.95, just in front of it.
        var depth = m_UseNearCameraZ
            ? CameraControll.Instance.GetCamera().Node.Position.Z + 1
            : Node.Position.Z - InFront;
        ParticleManager.CreateEffect(m_Particles, (m_UseTransformPosition ? Node.Position : position).WithZ(depth));
        SoundManager.Instance.CreateAudio(m_Sound, 0, false, Node, true);
    }
}
