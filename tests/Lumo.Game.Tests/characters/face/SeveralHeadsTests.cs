/*
 * Puts three mouths under one CharacterMultipleHeadEmotions and counts, right after PlayExpression
 * and without a step, how many clip players run the clip named after the expression: one for
 * Laugh, all three for Eat.
 */
using Lumo.Characters;
using Lumo.Engine.Animation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SeveralHeadsTests
{
    private const string Scene = """
        children:
          Hydra:
            CharacterMultipleHeadEmotions: {secAnimations: [A, B, C]}
            children: {A: Characters/_Mouth, B: Characters/_Mouth, C: Characters/_Mouth}
        """;

    [Theory]
    [InlineData(ExpressionType.Laugh, 1)]
    [InlineData(ExpressionType.Eat, 3)]
    public void One_head_laughs_but_all_of_them_eat(ExpressionType type, int heads)
    {
        using var play = Playthrough.Of(Scene);
        var hydra = play.Find<CharacterEmotions>();
        hydra.PlayExpression(type);
        Assert.Equal(heads, hydra.GetAllInChildren<ClipPlayer>().Count(head => head.IsPlayingClip($"{type}")));
    }
}
