using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>
/// Knows every part and palette of home-made costumes, and dresses characters in them: each part's pictures go on
/// the body's slots, and one colouring per part gives them the costume's tones.
/// </summary>
/// <remarks>Saves hold places in the part lists and palettes, so both only ever grow at the end.</remarks>
public class ConstructableClothesManager : ClothesManagerBase
{
    public const int NotFound = -1;

    /// <summary>The name of the extra pictures that long shoes and gloves lay over the shins and forearms.</summary>
    public const string AltSpriteName = "Alt";

    public static ConstructableClothesManager Instance = null!;

    [Authored]
    private DataConstructableClothesManager m_Clothes = new();

    [Authored]
    private Material[] m_SourceMaterial = [];

    [Authored]
    private Material[] m_ResultMaterial = [];

    [Authored]
    private Color[] m_MainColor = [],
        m_Alt1Color = [],
        m_Alt2Color = [],
        m_GreenColor = [],
        m_LamaColor = [],
        m_SnowmanColor = [],
        m_LegsHandsHats2 = [],
        m_Shoes2 = [],
        m_SecondHatStarsBubbles = [],
        m_BoxBant2 = [];

    /// <summary>The outline of each kind of part, that the costume kit keeps in an empty place.</summary>
    [Authored]
    private Node[] m_ClothesParts = [];

    [Authored]
    private Node[] m_BodiesGo = [],
        m_LegsGo = [],
        m_ShoesGo = [],
        m_HandsGo = [],
        m_ScarfsGo = [];

    public DataConstructableClothesManager Catalogue => m_Clothes;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>A colour of a palette. A colour beyond the palette, as an old save may hold, is its first.</summary>
    public Color GetColor(ConstructableClothesManagerColorType t, int i)
    {
        var palette = Palette(t);
        return palette.Length == 0 ? Color.White : palette[(uint)i < palette.Length ? i : 0];
    }

    public int GetColorsCount() => m_MainColor.Length;

    /// <summary>The kit object of a part; null for an id beyond its list.</summary>
    public Node? GetPrefab(ClothesViewType t, int i)
    {
        var list = t switch
        {
            ClothesViewType.Body => m_BodiesGo,
            ClothesViewType.Legs => m_LegsGo,
            ClothesViewType.Shoes => m_ShoesGo,
            ClothesViewType.Hands => m_HandsGo,
            _ => m_ScarfsGo,
        };
        return list.ElementAtOrDefault(i);
    }

    public Node? GetClothesTemplate(ClothesViewType t) =>
        Array.Find(m_ClothesParts, part => part.Get<ClothesObjectType>()?.GetObjectType() == t);

    /// <summary>The id of the part that a kit object shows, from its name; the lists are searched in a fixed order.</summary>
    public int GetIdByObjectName(string n)
    {
        var name = RegistratorNamesAndIds.TruncateId(n);
        foreach (var list in (Node[][])[m_BodiesGo, m_LegsGo, m_HandsGo, m_ShoesGo, m_ScarfsGo])
        {
            if (Array.FindIndex(list, part => part.Name == name) is >= 0 and var id)
                return id;
        }
        return NotFound;
    }

    public int GetId(ConstructableBodyDataClothes asset) => m_Clothes.m_Body.LastIndexOf(asset);

    public int GetId(ConstructableHandsDataClothes asset) => m_Clothes.m_Hands.LastIndexOf(asset);

    public int GetId(ConstructableLegsDataClothes asset) => m_Clothes.m_Legs.LastIndexOf(asset);

    public int GetId(ConstructableScarfDataClothes asset) => m_Clothes.m_Scarfs.LastIndexOf(asset);

    public int GetId(ConstructableShoesDataClothes asset) => m_Clothes.m_Shoes.LastIndexOf(asset);

    /// <summary>The recolourable material that stands for a material of clothes art; the material itself if none does.</summary>
    public Material? GetResultMaterial(Material? m)
    {
        if (m is null)
            return null;
        var i = Array.LastIndexOf(m_SourceMaterial, m);
        return i >= 0 && i < m_ResultMaterial.Length ? m_ResultMaterial[i] : m;
    }

    /// <summary>
    /// Lays each part of the costume on the body and colours it. A costume never has a cape or a skirt; a part it
    /// lacks leaves its slots as they were, but for bare feet, bare hands and an open neck.
    /// </summary>
    public void ApplyClothes(CharacterClothes c, ConstructableClothesMicroSaveData data)
    {
        var parts = m_Clothes;
        var body = parts.m_Body.ElementAtOrDefault(data.BodyId);
        var hands = parts.m_Hands.ElementAtOrDefault(data.HandsId);
        var legs = parts.m_Legs.ElementAtOrDefault(data.LegsId);
        var shoes = parts.m_Shoes.ElementAtOrDefault(data.ShuesId);
        var scarf = parts.m_Scarfs.ElementAtOrDefault(data.ScarfId);
        if (c.Get<Person>() is not { } character || c.Get<CharacterScelet>() is not { } s)
            return;

        UnHideTransform(s.m_BodyCoat, null);
        TakeOffSkirt(c, s);
        if (body is not null)
            DressBody(c, s, body, data, character is CharacterDwarf);
        if (legs is not null)
            DressLegs(c, s, legs, data);
        if (shoes is not null)
            DressShoes(c, s, shoes, data);
        else
        {
            UnHideTransform(s.m_LegRightSprite3, s.m_LegR3);
            if (s.m_LegL3.Exists())
                UnHideTransform(s.m_LegLeftSprite3, s.m_LegL3);
        }
        if (hands is not null)
            DressHands(c, s, hands, data);
        else
        {
            UnHideTransform(s.m_ArmRightSprite3, s.m_ArmRHand);
            UnHideTransform(s.m_ArmLeftSprite3, s.m_ArmLHand);
        }
        if (scarf is not null)
            DressNeck(c, s, scarf, data);
        else
            UnHideTransform(s.m_BodySprite, null);
    }

    /// <summary>Takes the costume's tones and extra pictures off; the next clothes overwrite the rest.</summary>
    public void RemoveClothes(CharacterClothes c, ConstructableClothesMicroSaveData data)
    {
        foreach (var coloring in c.GetAll<ClothesColoring>())
        {
            coloring.CleanTemps();
            coloring.CleanAfterColorify();
            coloring.DestroyNow();
        }
    }

    // A skirt left from the dress before would show under the costume's legs.
    private static void TakeOffSkirt(CharacterClothes c, CharacterScelet s)
    {
        if (!s.m_Skirt.Exists())
            return;
        s.m_Skirt.SetActive(false);
        s.m_Skirt.Get<SkinnedMeshRenderer>()?.SharedMesh = null;
        c.SetSkirtMeshAndMaterial(null, null);
    }

    private void DressBody(
        CharacterClothes c,
        CharacterScelet s,
        ConstructableBodyDataClothes body,
        ConstructableClothesMicroSaveData data,
        bool dwarf
    )
    {
        DressTorso(s.m_BodySkin!, body.m_BreastSprite, body.m_UseNarrowBody);
        SetTransform(s.m_BodySprite2, body.m_BodyLower, body.m_LowerBodySprite, isDwarf: dwarf);
        if (s.m_ArmR1.Exists())
            SetTransform(s.m_ArmRightSprite1, body.m_ArmRight1, body.m_Arm1Sprite, false, s.m_ArmR1);
        if (s.m_ArmR2.Exists())
            SetTransform(s.m_ArmRightSprite2, body.m_ArmRight2, body.m_Arm2Sprite, false, s.m_ArmR2);
        if (s.m_ArmL1.Exists())
            SetTransform(s.m_ArmLeftSprite1, body.m_ArmLeft1, body.m_Arm1Sprite, body.m_MirrorSprites, s.m_ArmL1);
        if (s.m_ArmL2.Exists())
            SetTransform(s.m_ArmLeftSprite2, body.m_ArmLeft2, body.m_Arm2Sprite, body.m_MirrorSprites, s.m_ArmL2);
        var coloring = NewColoring(c);
        foreach (
            var slot in (Node?[])[s.m_ArmRightSprite1, s.m_ArmRightSprite2, s.m_ArmLeftSprite1, s.m_ArmLeftSprite2]
        )
            coloring.AddForColorify(slot);
        coloring.AddForColorify(s.m_BodySprite2);
        coloring.AddForColorify(s.m_BodySkin);
        Colour(coloring, data.BodyModel, data.BodyColor);
    }

    private static void DressLegs(
        CharacterClothes c,
        CharacterScelet s,
        ConstructableLegsDataClothes legs,
        ConstructableClothesMicroSaveData data
    )
    {
        SetTransform(s.m_LegRightSprite1, legs.m_LegRight1, legs.m_Leg1Sprite, false, s.m_LegR1);
        SetTransform(s.m_LegRightSprite2, legs.m_LegRight2, legs.m_Leg2Sprite, false, s.m_LegR2);
        SetTransform(s.m_LegLeftSprite1, legs.m_LegLeft1, legs.m_Leg1Sprite, legs.m_MirrorSprites, s.m_LegL1);
        if (s.m_LegL2.Exists())
            SetTransform(s.m_LegLeftSprite2, legs.m_LegLeft2, legs.m_Leg2Sprite, legs.m_MirrorSprites, s.m_LegL2);
        var coloring = NewColoring(c);
        coloring.AddForColorify(s.m_LegRightSprite1);
        coloring.AddForColorify(s.m_LegRightSprite2);
        coloring.AddForColorify(s.m_LegLeftSprite1);
        if (s.m_LegL2.Exists())
            coloring.AddForColorify(s.m_LegLeftSprite2);
        Colour(coloring, data.LegsModel, data.LegsColor);
    }

    private void DressShoes(
        CharacterClothes c,
        CharacterScelet s,
        ConstructableShoesDataClothes shoes,
        ConstructableClothesMicroSaveData data
    )
    {
        var coloring = NewColoring(c);
        if (shoes.m_Leg2Sprite is not null)
        {
            AddAltSprite(coloring, s.m_LegL2, shoes.m_LegLeft2, shoes.m_Leg2Sprite, shoes.m_MirrorSprites);
            AddAltSprite(coloring, s.m_LegR2, shoes.m_LegRight2, shoes.m_Leg2Sprite, shoes.m_MirrorSprites);
            coloring.SetColoringModel(data.ShoesModel);
        }
        SetTransform(s.m_LegRightSprite3, shoes.m_LegRight3, shoes.m_Leg3Sprite, false, s.m_LegR3);
        if (s.m_LegL3.Exists())
            SetTransform(s.m_LegLeftSprite3, shoes.m_LegLeft3, shoes.m_Leg3Sprite, shoes.m_MirrorSprites, s.m_LegL3);
        coloring.AddForColorify(s.m_LegRightSprite3);
        if (s.m_LegL3.Exists())
            coloring.AddForColorify(s.m_LegLeftSprite3);
        Colour(coloring, data.ShoesModel, data.ShuesColor);
    }

    private void DressHands(
        CharacterClothes c,
        CharacterScelet s,
        ConstructableHandsDataClothes hands,
        ConstructableClothesMicroSaveData data
    )
    {
        var coloring = NewColoring(c);
        if (hands.m_Arm2Sprite is not null)
        {
            AddAltSprite(coloring, s.m_ArmL2, hands.m_ArmLeft2, hands.m_Arm2Sprite, hands.m_MirrorSprites);
            AddAltSprite(coloring, s.m_ArmR2, hands.m_ArmRight2, hands.m_Arm2Sprite, hands.m_MirrorSprites);
            coloring.SetColoringModel(data.HandsModel);
        }
        if (s.m_ArmRHand.Exists())
            SetTransformHand(s.m_ArmRightSprite3, hands.m_ArmRight3, hands.m_Arm3Sprite, s.m_ArmRHand);
        if (s.m_ArmLHand.Exists())
            SetTransformHand(s.m_ArmLeftSprite3, hands.m_ArmLeft3, hands.m_Arm3Sprite, s.m_ArmLHand);
        coloring.AddForColorify(s.m_ArmRightSprite3);
        coloring.AddForColorify(s.m_ArmLeftSprite3);
        Colour(coloring, data.HandsModel, data.HandsColor);
    }

    private static void DressNeck(
        CharacterClothes c,
        CharacterScelet s,
        ConstructableScarfDataClothes scarf,
        ConstructableClothesMicroSaveData data
    )
    {
        HangUpperPiece(s, scarf.m_BodyParentPath);
        SetTransform(s.m_BodySprite, scarf.m_BodyUpper, scarf.m_UpperBodySprite);
        var coloring = NewColoring(c);
        coloring.AddForColorify(s.m_BodySprite);
        Colour(coloring, data.ScarfModel, data.ScarfColor);
    }

    /// <summary>A second picture over a bare limb, for a shoe or glove that reaches up it; it goes with the colouring.</summary>
    private void AddAltSprite(ClothesColoring coloring, Node? limb, TransformStruct pose, Sprite picture, bool mirrored)
    {
        if (!limb.Exists())
            return;
        var alt = new Node(AltSpriteName);
        alt.SetParent(limb, keepWorld: false);
        alt.Add<SpriteRenderer>().SharedMaterial = m_SourceMaterial.FirstOrDefault();
        SetTransform(alt, pose, picture, mirrored, limb);
        coloring.AddForColorify(alt);
        coloring.AddTempSprite(alt);
    }

    private static ClothesColoring NewColoring(CharacterClothes c) => c.Node.Add<ClothesColoring>();

    private static void Colour(ClothesColoring coloring, ClothesColoringModel? model, int index)
    {
        coloring.SetColoringModel(model);
        coloring.SetColors(index);
    }

    private Color[] Palette(ConstructableClothesManagerColorType t) =>
        t switch
        {
            ConstructableClothesManagerColorType.Main => m_MainColor,
            ConstructableClothesManagerColorType.Alt1 => m_Alt1Color,
            ConstructableClothesManagerColorType.Green => m_GreenColor,
            ConstructableClothesManagerColorType.Lama => m_LamaColor,
            ConstructableClothesManagerColorType.Snowman => m_SnowmanColor,
            ConstructableClothesManagerColorType.LegsHandsHats2 => m_LegsHandsHats2,
            ConstructableClothesManagerColorType.Shoes2 => m_Shoes2,
            ConstructableClothesManagerColorType.SecondHatStarsBubbles => m_SecondHatStarsBubbles,
            ConstructableClothesManagerColorType.BoxBant2 => m_BoxBant2,
            _ => m_Alt2Color,
        };
}
