namespace Lumo.Characters;

/// <summary>A face that a character can pull. The part of a name before any "_" is its clip; one with "_" is silent.</summary>
public enum ExpressionType
{
    Neutral_NoSound,
    Smile,
    Open,
    Eat,
    Laugh,
    Wow,
    Mad,
    Drink,
    Talk,
    Warcry,
    Pleasure,

    /// <summary>No face of its own: whichever the character rests in.</summary>
    Default,
    Mad_NoSound,
    Fire,
}
