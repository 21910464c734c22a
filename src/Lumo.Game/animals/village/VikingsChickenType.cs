namespace Lumo.Animals;

/// <summary>The kind of a bird of the flock: the chicks of one kind follow the grown bird of that kind.</summary>
public enum VikingsChickenType
{
    Chicken = 0,
    Goose = 1,
    Duck = 2,
    Undefined = 3,
    Owl = 4,
    Pheasant = 5,
    Parrot = 6,
}
