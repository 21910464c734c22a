using Lumo.Engine.Animation;

namespace Lumo.Characters;

/// <summary>The face of an animal that can rest, gape, drink and call. Every other expression is a call.</summary>
public class AnimalThreeStateCharacterAnimator : CharacterEmotions
{
    public override ClipState? GetClipByType(string name) => base.GetClipByType(ClipName(name));

    internal static string ClipName(string expression) =>
        expression switch
        {
            "Neutral" => "Idle",
            "Drink" or "Open" => expression,
            _ => "Talk",
        };
}

/// <summary>The face of an animal that can smile as well.</summary>
public class AnimalFourStateCharacterAnimator : CharacterEmotions
{
    public override ClipState? GetClipByType(string name) =>
        base.GetClipByType(name is "Smile" or "Laugh" ? "Smile" : AnimalThreeStateCharacterAnimator.ClipName(name));
}
