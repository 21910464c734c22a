namespace Lumo.Compositors;

/// <summary>The parts a colour dragon is put together from. Saves hold the numbers.</summary>
public enum DragonViewType
{
    Body,
    Head,
    Tail,
    Leg,
    Arm,
    Neck,
    Wings,
    Undefined,
    Undefined2,
    Body3,
    Neck3,
}
