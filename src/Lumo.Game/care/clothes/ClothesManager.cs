/*
 * Turns an outfit id into pieces laid on a character's skeleton. ApplyClothes finds the outfit,
 * then dresses body, legs, arms and skirt through the slot helpers inherited from
 * ClothesManagerBase. It uses the id as a position in the outfit list, so reordering that list
 * changes what a saved id puts on. The skirt differs from the other pieces: it gets its own mesh
 * and material, which the wearer's CharacterClothes keeps and destroys.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Care;

/// <summary>Knows the outfits by id and by name, and dresses characters in them.</summary>
public class ClothesManager : ClothesManagerBase
{
    public static ClothesManager Instance = null!;

    [Authored]
    private DataClothesManager m_Clothes = null!;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public int GetIdByName(string name) => m_Clothes.IdOf(name);

    public string GetNameById(int id) => m_Clothes.NameOf(id);

    public Node? GetObjectByName(string cName) => DataClothesManager.Garment(cName);

    /// <summary>An unknown id gives the first outfit, so that nobody is ever undressed.</summary>
    public void ApplyClothes(CharacterClothes c, int id)
    {
        // A negative id or one past the end finds nothing and falls back to entry 0, so the list
        // must hold at least one outfit.
        var outfit = m_Clothes.m_Clothes.ElementAtOrDefault(id) ?? m_Clothes.m_Clothes[0];
        if (c.Get<Person>() is not { } character || c.Get<CharacterScelet>() is not { } scelet)
            return;
        DressBody(scelet, outfit, character is CharacterDwarf);
        DressLegs(scelet, outfit);
        DressArms(scelet, outfit);
        DressSkirt(c, scelet.m_Skirt!, outfit.m_SkirtSprite);
    }

    private void DressBody(CharacterScelet s, DataClothes p, bool dwarf)
    {
        // The parent is set before the pose, because the position, rotation and scale that follow
        // are local to that parent.
        HangUpperPiece(s, p.m_BodyParentPath);
        SetTransform(s.m_BodySprite, p.m_BodyUpper, p.m_UpperBodySprite);
        SetTransform(s.m_BodyCoat, p.m_Cape, p.m_CapeSprite);
        DressTorso(s.m_BodySkin!, p.m_BreastSprite, p.m_UseNarrowBody);
        // The dwarf's widening goes to this lower piece alone.
        SetTransform(s.m_BodySprite2, p.m_BodyLower, p.m_LowerBodySprite, isDwarf: dwarf);
    }

    private static void DressLegs(CharacterScelet s, DataClothes p)
    {
        SetTransform(s.m_LegRightSprite1, p.m_LegRight1, p.m_Leg1Sprite, false, s.m_LegR1);
        SetTransform(s.m_LegRightSprite2, p.m_LegRight2, p.m_Leg2Sprite, false, s.m_LegR2);
        SetTransform(s.m_LegRightSprite3, p.m_LegRight3, p.m_Leg3Sprite, false, s.m_LegR3);
        // The left leg reuses the right leg's pictures, flipped when the outfit asks for it, but
        // has poses of its own.
        SetTransform(s.m_LegLeftSprite1, p.m_LegLeft1, p.m_Leg1Sprite, p.m_MirrorSprites, s.m_LegL1);
        // Without this part of the leg the garment slot is left untouched; SetTransform itself
        // would still fill it, as it tolerates a missing skin node.
        if (s.m_LegL2.Exists())
            SetTransform(s.m_LegLeftSprite2, p.m_LegLeft2, p.m_Leg2Sprite, p.m_MirrorSprites, s.m_LegL2);
        if (s.m_LegL3.Exists())
            SetTransform(s.m_LegLeftSprite3, p.m_LegLeft3, p.m_Leg3Sprite, p.m_MirrorSprites, s.m_LegL3);
    }

    private static void DressArms(CharacterScelet s, DataClothes p)
    {
        Sleeve(s.m_ArmRightSprite1, p.m_ArmRight1, p.m_Arm1Sprite, false, s.m_ArmR1);
        Sleeve(s.m_ArmRightSprite2, p.m_ArmRight2, p.m_Arm2Sprite, false, s.m_ArmR2);
        Glove(s.m_ArmRightSprite3, p.m_ArmRight3, s.m_ArmRHand);
        Sleeve(s.m_ArmLeftSprite1, p.m_ArmLeft1, p.m_Arm1Sprite, p.m_MirrorSprites, s.m_ArmL1);
        Sleeve(s.m_ArmLeftSprite2, p.m_ArmLeft2, p.m_Arm2Sprite, p.m_MirrorSprites, s.m_ArmL2);
        Glove(s.m_ArmLeftSprite3, p.m_ArmLeft3, s.m_ArmLHand);

        static void Sleeve(Node? slot, TransformStruct pose, Sprite? picture, bool mirrored, Node? arm)
        {
            if (arm.Exists())
                SetTransform(slot, pose, picture, mirrored, arm);
        }

        void Glove(Node? slot, TransformStruct pose, Node? hand)
        {
            // Both nodes are needed here, although SetTransformHand could cope with either one
            // missing.
            if (slot.Exists() && hand.Exists())
                SetTransformHand(slot, pose, p.m_Arm3Sprite, hand);
        }
    }

    private void DressSkirt(CharacterClothes owner, Node skirt, Sprite? picture)
    {
        skirt.SetActive(picture is not null);
        var renderer = skirt.Get<SkinnedMeshRenderer>()!;
        if (picture is null)
        {
            // The renderer lets go of the mesh before the owner destroys it on the next line.
            renderer.SharedMesh = null;
            owner.SetSkirtMeshAndMaterial(null, null);
            return;
        }

        GetSpriteMinMaxUvs(picture, out var min, out var max);
        // Works on a copy, as the authored mesh is the pattern for every skirt.
        var mesh = m_InitialMesh.Copy();
        // Squeezes the unit square into the picture's part of its texture: with min (0.25, 0) and
        // max (0.5, 0.5), the point (0.5, 0.5) becomes (0.375, 0.25).
        mesh.Uv = Array.ConvertAll(m_InitialMesh.Uv, uv => min + uv * (max - min));
        var material = new Material(m_InitialMaterial) { MainTexture = picture.Texture };
        // Passes ownership to the wearer, which destroys the previous pair now and this one when
        // it is replaced or the wearer is destroyed.
        owner.SetSkirtMeshAndMaterial(mesh, material);
        renderer.SharedMaterial = material;
        renderer.SharedMesh = mesh;
    }
}
