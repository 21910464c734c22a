using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>Expressions of a face with two sets of eyebrows: frowning ones for anger, and its usual ones else.</summary>
public class EyebrowsCharacterEmotions : CharacterEmotions
{
    [Authored]
    protected Node? m_NormalEyeBrow;

    [Authored]
    protected Node? m_MadEyeBrow;

    public override void PlayAnimation(ClipPlayer animation, ClipState clip, ExpressionType type)
    {
        base.PlayAnimation(animation, clip, type);
        var mad = type is ExpressionType.Mad or ExpressionType.Mad_NoSound;
        m_MadEyeBrow?.SetActive(mad);
        m_NormalEyeBrow?.SetActive(!mad);
    }
}

/// <summary>Where a monster hiding in a bush stands: an ordinary position, told apart by its kind.</summary>
public class BushMonsterPosition : Lumo.Objects.DynamicPosition;
