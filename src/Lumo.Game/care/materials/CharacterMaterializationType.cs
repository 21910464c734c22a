namespace Lumo.Care;

/// <summary>What a character can be turned into. The numbers are kept in saves.</summary>
public enum CharacterMaterializationType
{
    Gold = 0,
    Stone = 1,
}
