namespace Lumo.Characters;

/// <summary>A person who is no giant, and so fits ordinary seats.</summary>
public class Character : Person;

/// <summary>A harpy, who keeps the limbs, colours and head she was authored with.</summary>
public class CharacterHarpy : Character
{
    public override void Init() { }
}

/// <summary>A character of ordinary size that keeps the limbs, colours and head it was authored with.</summary>
public class NotGiantCharacter : Character
{
    public override void Init() { }
}
