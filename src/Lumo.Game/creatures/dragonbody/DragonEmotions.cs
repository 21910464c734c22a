using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>A dragon's face: its eyes and ears go with each expression before the mouth pulls it.</summary>
public class DragonEmotions : CharacterEmotions
{
    public override float Play(ExpressionType type, bool loop = false, bool silent = false, float time = 1)
    {
        var eyes = type switch
        {
            ExpressionType.Mad or ExpressionType.Warcry => CharacterEyesState.Specific2,
            ExpressionType.Drink or ExpressionType.Pleasure => CharacterEyesState.Specific1,
            _ => CharacterEyesState.Auto,
        };
        Run<CharacterEyes>(e => e.SetAnimationState(eyes));
        var ears = type is ExpressionType.Mad or ExpressionType.Smile ? DragonEarsType.Back : DragonEarsType.Idle;
        Run<DragonEars>(e => e.Play(ears));
        return base.Play(type, loop, silent, time);
    }
}
