using Lumo.Care;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// The costume kit's build slot on the round rug. It always holds a costume base, and every place of the base always
/// holds a part: a placeholder wherever the child has not put a real one, or has taken it off again.
/// </summary>
public class ClothesCompositorSH : SnapperHolder
{
    /// <summary>The order in which an empty base gets its placeholders. No face part is ever made.</summary>
    private static readonly ClothesViewType[] CreationOrder =
    [
        ClothesViewType.Body,
        ClothesViewType.Legs,
        ClothesViewType.Shoes,
        ClothesViewType.Hands,
        ClothesViewType.Scarf,
        ClothesViewType.Hat,
        ClothesViewType.Box,
    ];

    [Authored]
    private ClothesComposition m_Composition = null!;

    /// <summary>The costume base that the slot makes for itself.</summary>
    [Authored]
    private Node m_Source = null!;

    /// <summary>Kept for the scene; the slot does not read it.</summary>
    [Authored]
    protected Node? m_Template;

    /// <summary>A slot that holds only placeholders takes a new base in their place.</summary>
    public override int GetFreeSpotIndex(Snapper? snapper)
    {
        var index = base.GetFreeSpotIndex(snapper);
        return index < 0 && IsEmptyOrTemplateOnly() ? 0 : index;
    }

    public override void Snap(Snapper snapper)
    {
        snapper.Run<FlipObjectDragger>(static dragger => dragger.SetFlip(true));
        if (GetAnySnappedSnapper()?.GetParentObject() is { } old)
        {
            foreach (var part in old.Node.GetAllInChildren<ShipCompositorObjectBehaviourModel>(includeInactive: true))
            {
                part.Node.SetParent(null);
                part.CreatePlacementModel("PostDrag");
            }
            GameObjectHelper.SafeDestroyObject(old.Node);
        }
        base.Snap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        ConstructableShipPassiveSnapperHolder.SetStatic(snapper, true);
        snapper.Run<Clothes>(static clothes => clothes.EnablePackedObject(false));
    }

    /// <summary>An emptied slot gets a new base with placeholders at once.</summary>
    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        ConstructableShipPassiveSnapperHolder.SetStatic(snapper, false);
        CreatePartsIfPossible();
    }

    /// <summary>After a load, every place that lost its part gets a placeholder again.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        CreatePartsIfPossible();
    }

    /// <summary>
    /// A placeholder in a finger is gone once the game is saved; one takes its place now, so that the save already holds
    /// what the next load would make.
    /// </summary>
    public override void PreSave()
    {
        base.PreSave();
        CreatePartsIfPossible();
    }

    /// <summary>A base in the slot, and a part of every kind on it.</summary>
    public void CreatePartsIfPossible()
    {
        if (GetAnySnappedSnapper() is null && m_Source.Exists())
        {
            var made = Create(m_Source);
            if (made.Get<Snapper>() is { } snapper)
                FastSnap(snapper);
            else
                GameObjectHelper.SafeDestroyObject(made, imediate: true);
        }
        foreach (var type in CreationOrder)
            RecreatePart(null, type, chk: true);
    }

    /// <summary>
    /// A placeholder of the kind goes into the first place of the base that takes it; given the part that is leaving,
    /// only into that part's place, and what hung on the old part moves onto the placeholder.
    /// </summary>
    public void RecreatePart(BehaviourModelBase? oldObjectBehaviourModel, ClothesViewType type, bool chk)
    {
        if (
            chk
            && Node.GetAllInChildren<ClothesObjectType>(includeInactive: true).Any(part => part.GetObjectType() == type)
        )
            return;
        // A kind that the catalogue has no placeholder for gets none; there is nothing to make.
        if (ConstructableClothesManager.Instance.OrNull()?.GetClothesTemplate(type) is not { } template)
            return;
        var made = Create(template);
        if (
            !CompositorSnapperHolder.SnapIntoFirstSpot(
                Node,
                made,
                oldObjectBehaviourModel?.Node,
                m_Composition.GetCompositor()
            )
        )
            GameObjectHelper.SafeDestroyObject(made, imediate: true);
    }

    /// <summary>True unless some part of a ship kit in the slot's spots is real.</summary>
    public bool IsEmptyOrTemplateOnly() =>
        !m_SnapTransforms.Any(static spot =>
            spot.Exists()
            && spot.GetAllInChildren<ShipObjectType>(includeInactive: true).Any(static part => !part.IsTemplatePart())
        );

    /// <summary>The placeholders left on the held base drop off and fade.</summary>
    public void RemoveTemplateParts()
    {
        if (GetAnySnappedSnapper() is not { } held)
            return;
        foreach (var part in held.Node.GetAllInChildren<ShipObjectType>(includeInactive: true))
        {
            if (!part.IsTemplatePart())
                continue;
            foreach (
                var behaviour in part.Node.GetAllInChildren<ShipCompositorObjectBehaviourModel>(includeInactive: true)
            )
            {
                behaviour.Node.SetParent(null);
                behaviour.CreatePlacementModel("PostDrag");
            }
        }
    }

    /// <summary>The costume base the slot holds, if any.</summary>
    public Node? HeldBase() => GetAnySnappedSnapper()?.GetParentObject()?.Node;

    private static Node Create(Node template) =>
        ObjectInstanceCreator.StaticCreateObject(template, Vector3.Zero, Quaternion.Identity, 1);
}
