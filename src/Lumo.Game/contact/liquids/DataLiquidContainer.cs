using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

public enum LiquidContainerType
{
    Mouth,
    FoodSmallContainer,
    FoodBigContainer,
    FoodSourceContainer,
    AnimalMouth,
    MagicalWaterCan,
}

public enum LiquidDrinkerType
{
    Char,
    Animal,
}

/// <summary>How much a kind of vessel holds, what it trades liquid with, and how it moves to pour.</summary>
public class DataLiquidContainer : DataObject
{
    [Authored]
    public float m_MaxValue;

    [Authored]
    public LiquidContainerType m_ContainerType;

    [Authored]
    public List<LiquidContainerType> m_CanGiveTo = [];

    [Authored]
    public List<LiquidContainerType> m_CanTakeFrom = [];

    [Authored]
    public float m_GroundRotation;

    [Authored]
    public bool m_RotateToTarget;

    [Authored]
    public bool m_FlipToTarget;

    [Authored]
    public List<LiquidDrinkerType> m_DontDrinkThisTypes = [];
}

public class DataLiquidContainerVisual : DataLiquidContainer;
