using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Care;

/// <summary>Every part that a costume can be made of. A part's id is its place in its list.</summary>
public class DataConstructableClothesManager : Asset
{
    [Authored]
    public List<ConstructableBodyDataClothes> m_Body = [];

    [Authored]
    public List<ConstructableHandsDataClothes> m_Hands = [];

    [Authored]
    public List<ConstructableLegsDataClothes> m_Legs = [];

    [Authored]
    public List<ConstructableScarfDataClothes> m_Scarfs = [];

    [Authored]
    public List<ConstructableShoesDataClothes> m_Shoes = [];
}

/// <summary>The top of a home-made costume, with its sleeves.</summary>
public class ConstructableBodyDataClothes : Asset
{
    [Authored]
    public bool m_UseNarrowBody,
        m_MirrorSprites;

    [Authored]
    public TransformStruct m_BodyLower = new(),
        m_ArmRight1 = TransformStruct.RightArm(),
        m_ArmRight2 = TransformStruct.RightArm(),
        m_ArmLeft1 = new(),
        m_ArmLeft2 = new();

    [Authored]
    public Sprite? m_BreastSprite,
        m_Arm1Sprite,
        m_Arm2Sprite,
        m_LowerBodySprite;
}

/// <summary>Gloves, perhaps with cuffs.</summary>
public class ConstructableHandsDataClothes : Asset
{
    [Authored]
    public bool m_MirrorSprites;

    [Authored]
    public TransformStruct m_ArmRight2 = TransformStruct.RightArm(),
        m_ArmLeft2 = new(),
        m_ArmRight3 = TransformStruct.RightArm(),
        m_ArmLeft3 = new();

    [Authored]
    public Sprite? m_Arm2Sprite,
        m_Arm3Sprite;
}

/// <summary>Trousers.</summary>
public class ConstructableLegsDataClothes : Asset
{
    [Authored]
    public bool m_MirrorSprites;

    [Authored]
    public TransformStruct m_LegRight1 = TransformStruct.RightLeg(),
        m_LegRight2 = TransformStruct.RightLeg(),
        m_LegLeft1 = TransformStruct.LeftLeg(),
        m_LegLeft2 = TransformStruct.LeftLeg();

    [Authored]
    public Sprite? m_Leg1Sprite,
        m_Leg2Sprite;
}

/// <summary>A scarf or collar.</summary>
public class ConstructableScarfDataClothes : Asset
{
    [Authored]
    public bool m_MirrorSprites;

    [Authored]
    public string m_BodyParentPath = "";

    [Authored]
    public TransformStruct m_BodyUpper = new();

    [Authored]
    public Sprite? m_UpperBodySprite;
}

/// <summary>Shoes, perhaps reaching up the shin.</summary>
public class ConstructableShoesDataClothes : Asset
{
    [Authored]
    public bool m_MirrorSprites;

    [Authored]
    public TransformStruct m_LegRight2 = TransformStruct.RightLeg(),
        m_LegLeft2 = TransformStruct.LeftLeg(),
        m_LegRight3 = TransformStruct.RightLeg(),
        m_LegLeft3 = TransformStruct.LeftLeg();

    [Authored]
    public Sprite? m_Leg2Sprite,
        m_Leg3Sprite;
}
