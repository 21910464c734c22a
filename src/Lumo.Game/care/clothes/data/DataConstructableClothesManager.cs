using Lumo.Engine;
using Lumo.Engine.Content;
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

    /// <summary>A file of drawings to the standard body's measures: its torso, hips, sleeve and forearm.</summary>
    [Authored]
    public string? Art
    {
        get;
        set
        {
            field = value;
            if (value is null)
                return;
            m_BreastSprite = Assets.Load<Sprite>($"{value}#torso");
            m_LowerBodySprite = ClothesArt.Piece(value, "hips");
            (m_Arm1Sprite, m_Arm2Sprite) = (ClothesArt.Piece(value, "sleeve"), ClothesArt.Piece(value, "forearm"));
            ClothesArt.LayOverSkin(hide: false, m_ArmRight1, m_ArmRight2, m_ArmLeft1, m_ArmLeft2);
        }
    }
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

    /// <summary>A file with a glove and, perhaps, a cuff that goes over the forearm.</summary>
    [Authored]
    public string? Art
    {
        get;
        set
        {
            field = value;
            if (value is null)
                return;
            (m_Arm2Sprite, m_Arm3Sprite) = (ClothesArt.Piece(value, "cuff"), Assets.Load<Sprite>($"{value}#glove"));
            ClothesArt.LayOverSkin(hide: true, m_ArmRight3, m_ArmLeft3);
            ClothesArt.LayOverSkin(hide: false, m_ArmRight2, m_ArmLeft2);
            ClothesArt.LiftOverSleeves(m_ArmRight2, m_ArmLeft2);
        }
    }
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

    /// <summary>A file with a thigh and, for long ones, a shin.</summary>
    [Authored]
    public string? Art
    {
        get;
        set
        {
            field = value;
            if (value is null)
                return;
            (m_Leg1Sprite, m_Leg2Sprite) = (Assets.Load<Sprite>($"{value}#thigh"), ClothesArt.Piece(value, "shin"));
            ClothesArt.LayOverSkin(hide: false, m_LegRight1, m_LegRight2, m_LegLeft1, m_LegLeft2);
        }
    }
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

    /// <summary>A file with a collar, drawn about the hips as the torso is.</summary>
    [Authored]
    public string? Art
    {
        get;
        set
        {
            field = value;
            if (value is null)
                return;
            m_UpperBodySprite = Assets.Load<Sprite>($"{value}#collar");
            m_BodyParentPath = ClothesArt.ChestBone;
            m_BodyUpper.m_Position = ClothesArt.HipsFromChest;
        }
    }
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

    /// <summary>A file with a shoe and, for a boot, a leg that goes over the shin.</summary>
    [Authored]
    public string? Art
    {
        get;
        set
        {
            field = value;
            if (value is null)
                return;
            (m_Leg2Sprite, m_Leg3Sprite) = (ClothesArt.Piece(value, "shin"), Assets.Load<Sprite>($"{value}#shoe"));
            ClothesArt.LayOverSkin(hide: true, m_LegRight3, m_LegLeft3);
            ClothesArt.LayOverSkin(hide: false, m_LegRight2, m_LegLeft2);
            ClothesArt.LiftOverSleeves(m_LegRight2, m_LegLeft2);
        }
    }
}
