using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>A griffin's face: its eyes go with each expression before its beak pulls it.</summary>
public class GriffinEmotions : CharacterEmotions
{
    public override float Play(ExpressionType type, bool loop = false, bool silent = false, float time = 1)
    {
        var eyes = type switch
        {
            ExpressionType.Smile => CharacterEyesState.Specific1,
            ExpressionType.Mad or ExpressionType.Warcry => CharacterEyesState.Specific2,
            ExpressionType.Pleasure => CharacterEyesState.Closed,
            _ => CharacterEyesState.Auto,
        };
        Run<CharacterEyes>(e => e.SetAnimationState(eyes));
        return base.Play(type, loop, silent, time);
    }
}
