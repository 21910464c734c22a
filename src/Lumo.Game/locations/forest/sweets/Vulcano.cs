using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A sweet volcano: a touch makes it rumble and throw out a sweet that arcs down to the ground.</summary>
public sealed class Vulcano : InteractableObject
{
    /// <summary>The key frame of the eruption clip at which the sweet comes out.</summary>
    public const string CreateKey = "Create";

    public const float LeastArc = 1.5f;
    public const float ArcSpread = 1;

    private const float SoundDelay = 0.5f;

    [Authored]
    private ObjectInstanceCreatorNoClick m_Creator = null!;

    /// <summary>The stretch of ground the sweets aim at.</summary>
    [Authored]
    private PhysicsBody m_FallPlace = null!;

    [Authored]
    private ParticleEmitter[] m_Particles = [];

    /// <summary>Its clip carries the key frame that throws a sweet.</summary>
    [Authored]
    private ClipPlayer m_Animation = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (!CanCreate())
            return;
        m_Animation.Play();
        SoundManager.Instance.CreateAudio(ForestSounds.Floor2.Vulcano, SoundDelay, false, Node, true);
    }

    /// <summary>Only once the last eruption has quite died down.</summary>
    public bool CanCreate() =>
        !m_Animation.IsPlaying && !Array.Exists(m_Particles, particles => particles.IsPlaying || particles.Count > 0);

    public override void AnimationKeyFrame(string key)
    {
        if (key != CreateKey)
            return;
        foreach (var particles in m_Particles)
            particles.Play();
        var sweet = m_Creator.CreateObject();
        var landing = new ObjectDropPlacementModelParams
        {
            m_Position = m_FallPlace.GetRandomPoint().WithZ(0),
            m_Height = LeastArc + Rng.Range(0f, ArcSpread),
        };
        sweet.Get<StandardDynamicBehaviourModel>()?.CreatePlacementModel("Drop", "", landing);
    }
}
