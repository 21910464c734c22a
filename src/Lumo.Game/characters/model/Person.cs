/*
 * Dresses the shared body from DataCharacter: Init chooses hands, feet and torso by build, then
 * colours the skin, then attaches the head. Without parameters these steps leave the pictures,
 * colours and head alone.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Characters;

/// <summary>Someone of any size on the shared body, given limbs, a skin colour and a head at the first start.</summary>
public abstract class Person : CharacterBase
{
    /// <summary>
    /// Has to match the node names of the rig exactly, since ApplyCharacterHead relies on finding
    /// this bone.
    /// </summary>
    public const string HeadBonePath = "Scaler/Model/Body1/Spine1/Spine2/Spine3/Head 1";

    /// <summary>
    /// Stays empty until a head has been applied; GetHeadName reads the data instead.
    /// </summary>
    public string m_HeadName = "";

    public override string GetHeadName() => Parameters()?.m_HeadObject?.Name ?? "";

    public override DataCharacter? Parameters() => GetConvertedParameters<DataCharacter>();

    public override void Init()
    {
        // The build follows from the class: a CharacterDwarf gets the dwarf parts, anyone else the
        // ordinary ones. With the flag off, the authored parts and the animator's layer stay
        // untouched.
        if (Parameters() is { m_ReplaceHandsAndFoots: true })
            SetDwarf(this is CharacterDwarf);
        ApplyCharacterColor();
        ApplyCharacterHead();
    }

    public void SetDwarf(bool value)
    {
        // Switched before the data is checked, so the layer follows the build even when there are
        // no parts to swap.
        Run<CharacterAnimator>(animator => animator.EnableDistortionLayer(value));
        if (Parameters() is not { } data)
            return;
        var (hand, foot, body) = value
            ? (data.m_DwarfHand, data.m_DwarfFoot, data.m_DwarfBody)
            : (data.m_Hand, data.m_Foot, data.m_Body);
        Run<CharacterScelet>(rig =>
        {
            foreach (var picture in Pictures(rig.m_LegR3, rig.m_LegL3))
                picture.Sprite = foot;
            foreach (var picture in Pictures(rig.m_ArmLHand, rig.m_ArmRHand))
                picture.Sprite = hand;
            rig.m_BodySkin?.Get<SkinnedMeshRenderer>()?.SharedMesh = body;
        });
    }

    public void ApplyCharacterColor()
    {
        if (Parameters() is not { m_BodyColor: var color })
            return;
        Run<CharacterScelet>(rig =>
        {
            rig.m_BodySkin?.Get<Renderer>()?.Material.Color = color;
            var legs = Pictures(rig.m_LegR1, rig.m_LegR2, rig.m_LegR3, rig.m_LegL1, rig.m_LegL2, rig.m_LegL3);
            var arms = Pictures(rig.m_ArmL1, rig.m_ArmL2, rig.m_ArmLHand, rig.m_ArmR1, rig.m_ArmR2, rig.m_ArmRHand);
            foreach (var picture in legs.Concat(arms))
                picture.Color = color;
        });
    }

    public virtual void ApplyCharacterHead()
    {
        if (Parameters()?.m_HeadObject is not { } template)
            return;
        template.Require<CharacterHead>().ApplyHeadNormal(Node.Find(HeadBonePath)!, this);
        m_HeadName = template.Name;
    }

    /// <summary>
    /// Parts that are absent or have no SpriteRenderer are dropped, so callers can pass every limb
    /// of an incomplete rig without null checks.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Pictures(params Node?[] parts) =>
        parts.Select(part => part?.Get<SpriteRenderer>()).OfType<SpriteRenderer>();
}
