using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Characters;

/// <summary>A creature with several heads: all of them eat and drink, but only one at a time pulls a face.</summary>
public class CharacterMultipleHeadEmotions : CharacterEmotions
{
    [Authored]
    private ClipPlayer[] m_SecAnimations = [];

    [Authored]
    private string m_NeutralAnimationName = "Neutral";

    public override ClipPlayer? GetAnimation() =>
        m_SecAnimations.Length == 0 ? null : m_SecAnimations[Rng.Range(0, m_SecAnimations.Length)];

    public override void PlayAnimation(ClipPlayer animation, ClipState clip, ExpressionType type)
    {
        var together =
            type is ExpressionType.Neutral_NoSound or ExpressionType.Open or ExpressionType.Eat or ExpressionType.Drink;
        foreach (var head in m_SecAnimations)
            head.Play(together || head == animation ? clip.Name : m_NeutralAnimationName);
    }
}
