/*
 * Switches a garment between a folded and an unfolded look and hands its outfit to a character.
 * Pressing unfolds it and releasing folds it; a release over a body whose root has
 * CharacterClothes queues an interaction that calls ApplyClothes. If the wearer accepts the
 * outfit, PostApplyClothes plays the reactions and destroys this garment. If not, the garment
 * stays as it is.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>A garment: it lies folded, unfolds in the hand, and dresses the character it is dropped on.</summary>
public class Clothes : InteractableObject
{
    private const float SmileDelay = 0.3f;
    private const float SparkleTime = 2;
    private static readonly Vector3 s_SparkleOffset = new(0, 0.8f, -0.2f);

    protected Node? m_PackedObject;
    protected Node? m_SuitParts;

    private PhysicsBody[] m_PackedObjectColliders = [];
    private PhysicsBody[] m_SuitPartsColliders = [];
    /// <summary>
    /// Remembers the look asked for before Init has found the two nodes; Init then applies it.
    /// </summary>
    private bool m_Packed = true;
    private bool m_ClothesUsed;

    public override void Init()
    {
        m_PackedObject = Node.Find("ClothesPacked");
        m_SuitParts = Node.Find("SuitParts");
        // Must come before the look is applied, since ShowLook switches the bodies gathered here.
        CollectColliders();
        EnablePackedObject(m_Packed);
    }

    public virtual void EnablePackedObject(bool value)
    {
        m_Packed = value;
        ShowLook(m_PackedObject, m_PackedObjectColliders, value);
        ShowLook(m_SuitParts, m_SuitPartsColliders, !value);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        EnablePackedObject(false);
        base.ActionDown(position, finger);
    }

    public override void ActionUp(Vector3 position)
    {
        // Folding comes first, so the base class handles the release with the folded look already
        // showing.
        EnablePackedObject(true);
        base.ActionUp(position);
    }

    public override void ColliderInteractsOnActionUp(PhysicsBody other, bool initiator)
    {
        // Once the garment has been put on, the flag stops it from offering itself again.
        if (!initiator && !m_ClothesUsed && other.GetRoot().Get<CharacterClothes>() is { } wearer)
            AddInteraction(this, wearer, () => ApplyClothes(wearer), wearer.Node.Position.Z);
    }

    public virtual void ApplyClothes(CharacterClothes characterClothes)
    {
        // The node's name is cut to its base form, because the catalogue is searched by outfit
        // name and not by the name of a single copy.
        var id = ClothesManager.Instance.GetIdByName(RegistratorNamesAndIds.TruncateId(Node.Name));
        // An unknown name, or an outfit the wearer already has on, ends here without using up the
        // garment.
        if (
            id != DataClothesManager.NoSuchOutfit
            && characterClothes.ApplyClothes(new CharacterClothesMicroSaveData(id), onGamePlay: true)
        )
            PostApplyClothes(characterClothes);
    }

    protected void CollectColliders()
    {
        // A garment without this node gets an empty array, so later loops need no null check.
        m_PackedObjectColliders = [.. m_PackedObject?.GetAllInChildren<PhysicsBody>() ?? []];
        m_SuitPartsColliders = [.. m_SuitParts?.GetAllInChildren<PhysicsBody>() ?? []];
    }

    protected void PostApplyClothes(CharacterClothes wearer)
    {
        m_ClothesUsed = true;
        wearer.Run<CharacterEmotions>(face => face.PlayExpressionDelayed(ExpressionType.Smile, SmileDelay, cut: true));
        SoundManager.Instance.CreateAudio(CastleSounds.Snap, 0, false, Node, true);
        ParticleManager.CreateEffect(ParticleType.ClothesWear, Node.Position + s_SparkleOffset, SparkleTime);
        Run<BehaviourModelBase>(behaviour => behaviour.CreatePlacementModel("", "", null));
        // Comes last, as the sound, the sparkles and the behaviour call above still use the node.
        GameObjectHelper.SafeDestroyObject(Node);
    }

    private void ShowLook(Node? look, PhysicsBody[] bodies, bool shown)
    {
        // A missing look is skipped, so a garment may have just one of the two.
        if (!look.Exists())
            return;
        look.SetActive(shown);
        foreach (var body in bodies)
            body.EnableBy(shown, HashText);
    }
}
