/*
 * Remembers which character is in the holder and ties particles and a facial expression to its
 * stay. SnapSilent stores the character and starts the particles, PlayEffects then asks that
 * stored character for the expression, and Release clears both. PlayEffects therefore has to come
 * after SnapSilent, or there is no face to play on.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>A holder for characters only, which may sparkle while one is in it and make it pull a face.</summary>
public class SnapperHolderCharacter : SnapperHolder
{
    private const float EmotionDelay = 0.3f;

    [Authored]
    protected ExpressionType m_Emotion;

    [Authored]
    protected ParticleEmitter[] m_SnapParticles = [];

    protected CharacterBase? m_SnappedCharacter;

    public override bool CanSnap(Snapper snapper) => base.CanSnap(snapper) && snapper.Get<CharacterBase>() is not null;

    public override void SnapSilent(Snapper snapper)
    {
        m_SnappedCharacter = snapper.GetParentObject()?.Get<CharacterBase>();
        ToggleParticles(true);
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        PlayEmotion();
    }

    public virtual void PlayEmotion()
    {
        // Neutral_NoSound serves as the setting for no expression, so the character's face is left
        // as it is.
        if (m_Emotion != ExpressionType.Neutral_NoSound)
            m_SnappedCharacter
                .OrNull()
                ?.Run<CharacterEmotions>(face => face.PlayExpressionDelayed(m_Emotion, EmotionDelay));
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        ToggleParticles(false);
        m_SnappedCharacter = null;
    }

    public override void PostLoad()
    {
        // Switched off before the base class loads, so that emission turned on by a SnapSilent
        // during that load would not be undone.
        ToggleParticles(false);
        base.PostLoad();
    }

    public override void ResetState()
    {
        base.ResetState();
        ToggleParticles(false);
    }

    public void ToggleParticles(bool on)
    {
        foreach (var particles in m_SnapParticles)
            Misc.EnableEmission(particles, on);
    }
}
