using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>Which bodies use a thing, which only put up with it, and which ignore it: each body lists its own.</summary>
public enum BodyMountType
{
    Simple,
    CharGiantOnlyInteractable,
    MagicBookSize,
    CharGiantOnlyResnap,
    CharGiantHarpyOnlyInteractable,
    MagicBookMaterialize,
}

/// <summary>A thing that takes both hands and keeps the character busy with it.</summary>
public class BodyMount : Mount
{
    [Authored]
    protected string m_AnimationStateName = "";

    [Authored]
    protected BodyMountType m_MountType;

    public string GetAnimationStateName() => m_AnimationStateName;

    public BodyMountType GetBodyMountType() => m_MountType;

    public virtual void DoInteractionSilent(CharacterTrigger trigger) { }

    public virtual void DoInteraction(CharacterTrigger trigger) { }

    public virtual void FinishInteraction(CharacterTrigger trigger) { }
}

/// <summary>The base of two-handed things that move while they are used.</summary>
public class AnimatingMount : BodyMount;
