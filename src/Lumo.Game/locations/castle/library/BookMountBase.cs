using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A book held in both hands: shut, with dust and a glow, while it lies about; open, with its own glow, while read.</summary>
public class BookMountBase : BodyMount
{
    private const float EffectLead = 0.1f;
    private const float EffectTime = 2;

    [Authored]
    protected ParticleEmitter m_GlowClosedP = null!;

    [Authored]
    protected ParticleEmitter m_GlowOpenP = null!;

    [Authored]
    protected ParticleEmitter m_DustP = null!;

    [Authored]
    protected Node[] m_OpenObjects = [];

    public override void Init()
    {
        base.Init();
        ToggleVisual(false);
    }

    // The book sounds and sparkles when its own magic happens, not when it is taken.
    public override void PlaySound(CharacterTrigger trigger) { }

    public override void PlayParticles(CharacterTrigger trigger) { }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        ToggleVisual(false);
    }

    public override void DoInteractionSilent(CharacterTrigger trigger) => ToggleVisual(true);

    public virtual void ToggleVisual(bool open)
    {
        Node.Find("Knyga_Closed")?.SetActive(!open);
        Node.Find("Knyga_Open")?.SetActive(open);
        m_GlowClosedP.Node.SetActive(!open);
        m_GlowOpenP.Node.SetActive(open);
        if (open)
            m_DustP.Stop();
        else
            m_DustP.Play();
        foreach (var shown in m_OpenObjects)
            shown.SetActive(open);
    }

    /// <summary>The reader pulls a face; the seconds it lasts, or 0 when none plays.</summary>
    protected static float Express(ObjectBase reader, ExpressionType type)
    {
        var length = 0f;
        foreach (var face in reader.GetAll<CharacterEmotions>())
            length = face.Play(type, loop: false, silent: false, time: 1);
        return length;
    }

    public void PlaySoundOwn()
    {
        if (m_Sound.m_SoundEnum != CastleSounds.Null)
            SoundManager.Instance.CreateAudio(m_Sound, 0, false, Node, true);
    }

    public void PlayParticlesOwn()
    {
        if (m_Effect != ParticleType.Null)
            ParticleManager.CreateEffect(m_Effect, Node.Position - Vector3.UnitZ * EffectLead, EffectTime);
    }
}
