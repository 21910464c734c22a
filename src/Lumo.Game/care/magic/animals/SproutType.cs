namespace Lumo.Care;

/// <summary>Where on a magic animal a sprout grows.</summary>
public enum SproutType
{
    Back = 0,
    Head = 1,
    Tail = 2,
    Ear = 3,
}
