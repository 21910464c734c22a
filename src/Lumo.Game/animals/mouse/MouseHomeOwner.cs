namespace Lumo.Animals;

/// <summary>Which house a mouse lives in, and which mice a house takes in.</summary>
public enum MouseHomeOwner
{
    MouseGardens = 0,
    MouseCastle = 1,
}
