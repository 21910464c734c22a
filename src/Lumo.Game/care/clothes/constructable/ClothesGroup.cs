using Lumo.Application;
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>
/// A home-made costume lying about: its parts sit in the places of its laid-out look, in the costume's colours,
/// and its folded look shows the top's and trousers' main colours. Dropped on a character, it dresses them.
/// </summary>
public class ClothesGroup : Clothes
{
    private const string UpperName = "Upper";
    private const string LowerName = "Lower";

    private ClothesGroupMicroSaveData m_Data = new();

    public readonly List<PhysicsBody> m_SlaveClickBodies = [];

    public ClothesGroupMicroSaveData Data => m_Data;

    /// <summary>Gives a new garment its costume, and builds it.</summary>
    public void SetData(ClothesGroupMicroSaveData d)
    {
        m_Data = d;
        ConstructClothes();
        PostCreate();
    }

    public override void ApplyClothes(CharacterClothes characterClothes)
    {
        if (!characterClothes.ApplyClothes(m_Data.ConstructableClothes, onGamePlay: true))
            return;
        ShowBothLooks();
        foreach (var hat in Node.GetAllInChildren<HatMount>(includeInactive: true))
            PutOn(hat, characterClothes);
        PostApplyClothes(characterClothes);
    }

    public override StateMicroSaveData? GetState() => m_Data;

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is ClothesGroupMicroSaveData costume)
            m_Data = costume;
    }

    /// <summary>The parts come back from the save in their places; only their colours need giving again.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        PostCreate();
    }

    private void ConstructClothes()
    {
        var shown = ShowBothLooks();
        var costume = m_Data.ConstructableClothes;
        BuildPart(ClothesViewType.Body, costume.BodyId);
        BuildPart(ClothesViewType.Legs, costume.LegsId);
        BuildPart(ClothesViewType.Hands, costume.HandsId);
        BuildPart(ClothesViewType.Shoes, costume.ShuesId);
        BuildPart(ClothesViewType.Scarf, costume.ScarfId);
        if (!string.IsNullOrEmpty(m_Data.HatName))
            BuildPart(m_Data.HatName);
        RestoreLooks(shown);
    }

    private void BuildPart(ClothesViewType type, int id)
    {
        if (id >= 0 && ConstructableClothesManager.Instance.GetPrefab(type, id) is { } template)
            BuildPart(template.Name);
    }

    private void BuildPart(string templateName)
    {
        if (PrefabsManager.Instance.GetPrefab(templateName) is not { } template)
            return;
        var part = ObjectInstanceCreator.StaticCreateObject(template, Vector3.Zero, Quaternion.Identity, 1);
        var holders = Node.GetAllInChildren<CompositorSnapperHolder>(includeInactive: true);
        foreach (var snapper in part.GetAll<Snapper>())
        {
            foreach (var holder in holders)
            {
                if (holder.CanSnapOwn(snapper) && snapper.CanBeSnapped(holder))
                    holder.FastSnap(snapper);
            }
            foreach (var body in Misc.FindComponentsWithTreeException<PhysicsBody, ObjectBase>(snapper.Node, true))
            {
                if (body.GetBodyType() != PhysicsBodyType.Click)
                    continue;
                body.SetRoot(Node);
                m_SlaveClickBodies.Add(body);
            }
        }
    }

    /// <summary>Colours every part by its kind, makes the whole costume answer as one, and tints the folded look.</summary>
    private void PostCreate()
    {
        var shown = ShowBothLooks();
        var costume = m_Data.ConstructableClothes;
        foreach (var coloring in Node.GetAllInChildren<ClothesColoring>(includeInactive: true))
        {
            var (index, model) = coloring.Get<ClothesObjectType>()?.GetObjectType() switch
            {
                ClothesViewType.Body => (costume.BodyColor, costume.BodyModel),
                ClothesViewType.Legs => (costume.LegsColor, costume.LegsModel),
                ClothesViewType.Shoes => (costume.ShuesColor, costume.ShoesModel),
                ClothesViewType.Scarf => (costume.ScarfColor, costume.ScarfModel),
                ClothesViewType.Hands => (costume.HandsColor, costume.HandsModel),
                ClothesViewType.Hat => (m_Data.HatColor, null),
                _ => (0, null),
            };
            if (model is not null)
                coloring.SetColoringModel(model);
            coloring.SetColors(index);
            foreach (var single in coloring.GetAll<ClothesGroupSingleObjectColor>())
            {
                single.m_Index = index;
                single.Refresh();
            }
        }
        foreach (var body in Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.SetRoot(Node);
        var palette = ConstructableClothesManager.Instance;
        Tint(UpperName, palette.GetColor(ConstructableClothesManagerColorType.Main, costume.BodyColor));
        Tint(LowerName, palette.GetColor(ConstructableClothesManagerColorType.Main, costume.LegsColor));
        CollectColliders();
        RestoreLooks(shown);
    }

    private void Tint(string name, Color color)
    {
        if (FindInObjectScope(name)?.Get<SpriteRenderer>() is { } look)
            look.Color = color;
    }

    private void PutOn(HatMount hat, CharacterClothes wearer)
    {
        foreach (var body in hat.GetAllInChildren<PhysicsBody>(includeInactive: true))
        {
            body.SetRoot(hat.Node);
            body.EnableBy(true, HashText);
        }
        var moved = false;
        foreach (var trigger in Misc.FindComponentsWithTreeException<HatTrigger, ObjectBase>(wearer.Node, true))
        {
            LetGo(hat);
            trigger.Mount(hat);
            moved = true;
        }
        if (moved)
            return;
        foreach (var behaviour in hat.GetAll<BehaviourModelBase>())
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("PostDrag", "", null);
        }
    }

    /// <summary>
    /// Frees the hat from its place in the costume. A kit's place would tell its kit that it lost a part, but there
    /// is no kit open around a garment, so the hat is only let go of; the trigger takes it at once.
    /// </summary>
    private static void LetGo(HatMount hat)
    {
        if (hat.Get<Snapper>() is { } snapper && snapper.GetSnapperHolder() is { } place)
        {
            if (place is CompositorSnapperHolder)
                snapper.OnReleased(place);
            else
                place.ReleaseForced();
        }
    }

    private (bool Packed, bool Suit) ShowBothLooks()
    {
        var shown = (m_PackedObject?.ActiveSelf ?? false, m_SuitParts?.ActiveSelf ?? false);
        m_PackedObject.OrNull()?.SetActive(true);
        m_SuitParts.OrNull()?.SetActive(true);
        return shown;
    }

    /// <summary>Shows the look it had, and switches the touch shapes of the parts with it.</summary>
    private void RestoreLooks((bool Packed, bool Suit) shown) => EnablePackedObject(shown.Packed || !shown.Suit);
}
