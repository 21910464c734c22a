namespace Lumo.Care;

/// <summary>What can cling to a body.</summary>
public enum PutosSpriteType
{
    Putos,
    Hearts,
    DirtLeaves,
    Web,
    Fish,
    Cream,
    Warms,
    Flys,
    None,
    BrownDirt,
}
