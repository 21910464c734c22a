using Lumo.Engine;

namespace Lumo.Presentation;

public enum AchievementType
{
    SimpleAchievement,
    CharacterCreation,
    MagicConvertionIntro,
    MagicConvertionOutro,
    XMasGiftUnpack,
}

/// <summary>How one kind of achievement looks and sounds, and for how many seconds.</summary>
public sealed class AchievementManagerSourceEntity : Component
{
    [Authored]
    public AchievementType m_Type;

    [Authored]
    public SoundType m_AudioEffect;

    [Authored]
    public ParticleType m_VisualEffect;

    [Authored]
    public float m_TimeLength;
}
