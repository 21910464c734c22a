/*
 * Gathers references to the nodes of a character's body, so that other code can reach a bone,
 * limb, clothes slot or mount point without searching the tree. On construction, a body whose
 * m_Model is unset has its node references filled from fixed paths by AutoFound, while a body that
 * names its model keeps what was authored, gaps included. AutoDeparts then runs for both kinds and
 * marks the hands they have. A reference may stay null, so code that reads one has to allow for a
 * missing part.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>The map of a character's body: its bones, bare limbs, clothes slots and mount points.</summary>
public class CharacterScelet : InteractableObject
{
    public const string ModelPath = "Scaler/Model";
    /// <summary>
    /// Starts at the character's own node, unlike the private paths below, which start at the model
    /// node.
    /// </summary>
    public const string HeadPath = $"{ModelPath}/{Chest}/Head 1";

    private const string Top = "TopTransform";
    private const string Chest = "Body1/Spine1/Spine2/Spine3";
    private const string Coat = "Body1/Spine1/Spine2/BodyCoat";
    /// <summary>
    /// Each limb path extends the one before it, so RightLeg3 comes to "Body1/RightLeg1 1/RightLeg2
    /// 1/RightLeg3 1". Renaming one bone therefore breaks the lookup of all that hangs below it.
    /// </summary>
    private const string RightLeg1 = "Body1/RightLeg1 1";
    private const string RightLeg2 = $"{RightLeg1}/RightLeg2 1";
    private const string RightLeg3 = $"{RightLeg2}/RightLeg3 1";
    private const string RightArm1 = $"{Chest}/RightArm1 1";
    private const string RightArm2 = $"{RightArm1}/RightArm2 1";
    private const string RightArm3 = $"{RightArm2}/RightArm3 1";
    private const string LeftLeg1 = "Body1/LeftLeg1 1";
    private const string LeftLeg2 = $"{LeftLeg1}/LeftLeg2 1";
    private const string LeftLeg3 = $"{LeftLeg2}/LeftLeg3 1";
    private const string LeftArm1 = $"{Chest}/LeftArm1 1";
    private const string LeftArm2 = $"{LeftArm1}/LeftArm2 1";
    private const string LeftArm3 = $"{LeftArm2}/LeftArm3 1";

    [Authored]
    public Node? m_Model,
        m_Top;

    // Bare limbs.
    [Authored]
    public Node? m_LegR1,
        m_LegR2,
        m_LegR3,
        m_LegL1,
        m_LegL2,
        m_LegL3,
        m_ArmL1,
        m_ArmL2,
        m_ArmLHand,
        m_ArmR1,
        m_ArmR2,
        m_ArmRHand;

    // The torso and what hangs on it.
    [Authored]
    public Node? m_BodySkin,
        m_BodySprite,
        m_BodySprite2,
        m_BodyCoatRoot,
        m_BodyCoat,
        m_Skirt,
        m_SkirtBone;

    // Clothes slots of the limbs.
    [Authored]
    public Node? m_LegRightSprite1,
        m_LegRightSprite2,
        m_LegRightSprite3,
        m_LegLeftSprite1,
        m_LegLeftSprite2,
        m_LegLeftSprite3,
        m_ArmLeftSprite1,
        m_ArmLeftSprite2,
        m_ArmLeftSprite3,
        m_ArmRightSprite1,
        m_ArmRightSprite2,
        m_ArmRightSprite3;

    // Mount points.
    [Authored]
    public CharacterTriggerHand? m_RightTrigger,
        m_LeftTrigger;

    /// <summary>
    /// AutoFound does not look up this trigger, nor those of the hands and body, so on a standard
    /// body too they keep their authored values.
    /// </summary>
    [Authored]
    public CharacterTrigger? m_LeftLegTrigger;

    [Authored]
    public CharacterTriggerBody? m_BodyTrigger;

    // The first bone of each limb.
    [Authored]
    public Node? m_LegR1_Bone,
        m_LegL1_Bone,
        m_ArmR1_Bone,
        m_ArmL1_Bone;

    /// <summary>A body of the standard shape need not list its parts; any other names its model and the parts it has.</summary>
    public override void OnConstruct()
    {
        base.OnConstruct();
        // Only m_Model is tested. A body that lists other nodes but leaves the model out has those
        // nodes overwritten by the lookup.
        if (m_Model is null)
            AutoFound();
        AutoDeparts();
    }

    /// <summary>Also true of a template whose top will be found when it enters the game.</summary>
    public bool HasTop() => (m_Model is null ? Node.Find($"{ModelPath}/{Top}") : m_Top).Exists();

    /// <summary>
    /// Assigns each node reference whether or not its path is found, so a missing part ends up null
    /// without an error. If the model itself is missing, the null-conditional calls leave all of
    /// them null.
    /// </summary>
    public void AutoFound()
    {
        m_Model = Node.Find(ModelPath);
        m_Top = m_Model?.Find(Top);
        m_LegR1 = m_Model?.Find($"{RightLeg1}/Leg1");
        m_LegR2 = m_Model?.Find($"{RightLeg2}/Leg2");
        m_LegR3 = m_Model?.Find($"{RightLeg3}/Leg3");
        m_LegL1 = m_Model?.Find($"{LeftLeg1}/Leg1");
        m_LegL2 = m_Model?.Find($"{LeftLeg2}/Leg2");
        m_LegL3 = m_Model?.Find($"{LeftLeg3}/Leg3");
        m_ArmL1 = m_Model?.Find($"{LeftArm1}/Arm1");
        m_ArmL2 = m_Model?.Find($"{LeftArm2}/Arm2");
        // The bare hand lies under H1 of the third arm bone and its clothes slot under H2, whereas
        // the upper arm parts hang directly on their bones.
        m_ArmLHand = m_Model?.Find($"{LeftArm3}/H1/Hand");
        m_ArmR1 = m_Model?.Find($"{RightArm1}/Arm1");
        m_ArmR2 = m_Model?.Find($"{RightArm2}/Arm2");
        m_ArmRHand = m_Model?.Find($"{RightArm3}/H1/Hand");
        m_BodySkin = m_Model?.Find("Body0");
        m_BodySprite = m_Model?.Find("Body1/BodySprite/BodySpriteRoot/Node");
        m_BodySprite2 = m_Model?.Find("Body1/BodySprite2");
        m_BodyCoatRoot = m_Model?.Find(Coat);
        m_BodyCoat = m_Model?.Find($"{Coat}/BodyCoatSprite");
        m_Skirt = m_Model?.Find("Skirt");
        m_SkirtBone = m_Model?.Find("Body1/SkirtBody");
        m_LegRightSprite1 = m_Model?.Find($"{RightLeg1}/RightSprite1");
        m_LegRightSprite2 = m_Model?.Find($"{RightLeg2}/RightSprite2");
        m_LegRightSprite3 = m_Model?.Find($"{RightLeg3}/RightSprite3");
        m_LegLeftSprite1 = m_Model?.Find($"{LeftLeg1}/LeftSprite1");
        m_LegLeftSprite2 = m_Model?.Find($"{LeftLeg2}/LeftSprite2");
        m_LegLeftSprite3 = m_Model?.Find($"{LeftLeg3}/LeftSprite3");
        m_ArmLeftSprite1 = m_Model?.Find($"{LeftArm1}/LeftSprite1");
        m_ArmLeftSprite2 = m_Model?.Find($"{LeftArm2}/LeftSprite2");
        m_ArmLeftSprite3 = m_Model?.Find($"{LeftArm3}/H2/LeftSprite3");
        m_ArmRightSprite1 = m_Model?.Find($"{RightArm1}/RightSprite1");
        m_ArmRightSprite2 = m_Model?.Find($"{RightArm2}/RightSprite2");
        m_ArmRightSprite3 = m_Model?.Find($"{RightArm3}/H2/RightSprite3");
        // These are the nodes where the first limb paths end. The right leg's bone, for example,
        // is the parent of both m_LegR1 and m_LegRightSprite1.
        m_LegR1_Bone = m_Model?.Find(RightLeg1);
        m_LegL1_Bone = m_Model?.Find(LeftLeg1);
        m_ArmR1_Bone = m_Model?.Find(RightArm1);
        m_ArmL1_Bone = m_Model?.Find(LeftArm1);
    }

    /// <summary>Gives each hand the point to which held props send their parts, unless it has one.</summary>
    public void AutoDeparts()
    {
        AddMarker(m_RightTrigger, "RightTrigger");
        AddMarker(m_LeftTrigger, "LeftTrigger");
    }

    /// <summary>
    /// A hand that already has a marker is left alone, so an authored name survives and a second
    /// call adds no duplicate. A missing hand is skipped.
    /// </summary>
    private static void AddMarker(CharacterTriggerHand? hand, string name)
    {
        if (hand.Exists() && hand.Node.Get<DepartMarker>() is null)
            hand.Node.Add<DepartMarker>().m_Name = name;
    }

    /// <summary>
    /// Puts back only the skirt's visibility, and does nothing on a body without one.
    /// </summary>
    public override void ResetState() => m_Skirt.OrNull()?.SetActive(true);
}
