using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Care;

/// <summary>One outfit: a picture and a pose for each clothes slot of the body.</summary>
public class DataClothes : Asset
{
    // The cape is drawn about the hips, like the torso, but hangs from a higher bone.
    private static readonly Vector3 s_HipsFromCoat = new(0, -0.32f, 0.05f);

    /// <summary>Also the name of its garment's template.</summary>
    [Authored]
    public string m_ClothesName = "";

    [Authored]
    public bool m_UseNarrowBody,
        m_MirrorSprites;

    [Authored]
    public Vector3 m_SkirtPosition;

    [Authored]
    public TransformStruct m_BodyUpper = new(),
        m_BodyLower = new(),
        m_Cape = new();

    [Authored]
    public TransformStruct m_ArmRight1 = TransformStruct.RightArm(),
        m_ArmRight2 = TransformStruct.RightArm(),
        m_ArmRight3 = TransformStruct.RightArm();

    [Authored]
    public TransformStruct m_ArmLeft1 = new(),
        m_ArmLeft2 = new(),
        m_ArmLeft3 = new();

    [Authored]
    public TransformStruct m_LegRight1 = TransformStruct.RightLeg(),
        m_LegRight2 = TransformStruct.RightLeg(),
        m_LegRight3 = TransformStruct.RightLeg();

    [Authored]
    public TransformStruct m_LegLeft1 = TransformStruct.LeftLeg(),
        m_LegLeft2 = TransformStruct.LeftLeg(),
        m_LegLeft3 = TransformStruct.LeftLeg();

    [Authored]
    public Sprite? m_BreastSprite,
        m_UpperBodySprite,
        m_CapeSprite,
        m_Arm1Sprite,
        m_Arm2Sprite,
        m_Arm3Sprite;

    /// <summary>The bone, below the model, that the upper piece moves to; empty to leave it where it is.</summary>
    [Authored]
    public string m_BodyParentPath = "";

    [Authored]
    public Sprite? m_LowerBodySprite,
        m_Leg1Sprite,
        m_Leg2Sprite,
        m_Leg3Sprite,
        m_SkirtSprite;

    /// <summary>A file of drawings made to the standard body's measures. Setting it fills in every picture and pose.</summary>
    [Authored]
    public string? Art
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                TakeDrawings(value);
        }
    }

    private void TakeDrawings(string file)
    {
        Sprite? Piece(string name) => ClothesArt.Piece(file, name);

        m_BreastSprite = Assets.Load<Sprite>($"{file}#torso");
        (m_UpperBodySprite, m_LowerBodySprite) = (Piece("collar"), Piece("hips"));
        (m_CapeSprite, m_SkirtSprite) = (Piece("cape"), Piece("skirt"));
        (m_Arm1Sprite, m_Arm2Sprite, m_Arm3Sprite) = (Piece("sleeve"), Piece("forearm"), Piece("glove"));
        (m_Leg1Sprite, m_Leg2Sprite, m_Leg3Sprite) = (Piece("thigh"), Piece("shin"), Piece("shoe"));

        m_BodyParentPath = ClothesArt.ChestBone;
        m_BodyUpper.m_Position = ClothesArt.HipsFromChest;
        m_Cape.m_Position = s_HipsFromCoat;
        ClothesArt.LayOverSkin(hide: false, m_ArmRight1, m_ArmRight2, m_ArmLeft1, m_ArmLeft2);
        ClothesArt.LayOverSkin(hide: false, m_LegRight1, m_LegRight2, m_LegLeft1, m_LegLeft2);
        ClothesArt.LayOverSkin(hide: m_Arm3Sprite is not null, m_ArmRight3, m_ArmLeft3);
        ClothesArt.LayOverSkin(hide: m_Leg3Sprite is not null, m_LegRight3, m_LegLeft3);
    }
}
