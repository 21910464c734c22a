using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// The colour dragon's stand: a tree of slots the child fills with parts. Faint outlines show what goes into an empty
/// slot. Shut with six kinds of part on it, the stand turns them into a living dragon that sits in its seat; opened with
/// that dragon seated, it takes the dragon apart into the same parts again.
/// </summary>
public class DragonComposition : ColorComposition
{
    public const string DragonTemplateKey = "ColorDragon";

    /// <summary>A dragon needs exactly this many kinds of part.</summary>
    public const int PartKinds = 6;

    private const float RiseSpeed = 1.4f;
    private const float LowerSpeed = 1;

    /// <summary>Shares of the lift clip at which the parts become a dragon (lowering) and the dragon parts (rising).</summary>
    private const float BuildAt = 0.28f;
    private const float TakeApartAt = 0.6f;

    /// <summary>Outlines may stand on outlines, so they are offered round this many times.</summary>
    private const int OutlinePasses = 3;

    private const string SkeletonPrefix = "Scaler/Model/";
    private const string CarrierName = "/Part";

    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    protected override OptiTwoStateAnimation LiftAnimation => m_Animation;

    /// <summary>The seat for the finished dragon, outside the stand's own tree.</summary>
    [Authored]
    private SnapperHolder m_Holder = null!;

    [Authored]
    private DragonDome m_Dome = null!;

    [Authored]
    private StaticHint? m_Hint;

    private float m_LastF = 1;

    public override void StartCompositor(Compositor c, Node parent)
    {
        m_Animation.SetSpeed(RiseSpeed);
        m_Animation.Play(false, fast: false);
        m_Dome.SetView(DragonDomeView.OnlyPhysics);
        if (m_Holder.GetAnySnappedSnapper() is null && GetNotTemplatePartsCount(true) <= 0)
            RandomizeColors();
        base.StartCompositor(c, parent);
        m_Hint?.StopHint();
    }

    public override void StopCompositor()
    {
        SetPhysicsInsideComposition(false);
        base.StopCompositor();
        m_Animation.SetSpeed(LowerSpeed);
        m_Animation.Play(true, fast: false);
        var shown = GetNotTemplatePartsCount(true) > 0 && GetNotTemplatePartsCount(false) != PartKinds;
        m_Dome.SetView(shown ? DragonDomeView.VisualAndPhysics : DragonDomeView.OnlyPhysics);
        // Shut for a save, the stand is down at once: the place loads with it down, so what it comes down over is
        // brought out from behind it before the save is written, not after.
        if (SaveLoadRoutineBase.IsPreparingSave)
            m_Animation.Finish();
    }

    public override void Colorify(Node obj) => ColorDragonCharacter.Colorify(obj, m_Colors);

    public override int GetInitialColor(int type) => ColorDragonCharacter.GetInitialColor(type);

    public override void PostLoad()
    {
        base.PostLoad();
        m_Animation.Play(true, fast: true);
        m_Animation.SetAnimationEndMethod(EndAnimation);
        m_Animation.SetAnimationProcessMethod(AnimationProcess);
        CreateCharacterIfPossible();
        m_Dome.SetView(GetNotTemplatePartsCount(true) <= 0 ? DragonDomeView.Nothing : DragonDomeView.VisualAndPhysics);
    }

    /// <summary>Follows the lift: lowered (true) runs the clip forwards, raised backwards.</summary>
    public void AnimationProcess(float f)
    {
        if (m_Animation.GetLastState())
        {
            if (f > BuildAt && m_LastF <= BuildAt)
                CreateCharacterIfPossible();
        }
        else if (f <= TakeApartAt && m_LastF > TakeApartAt)
            CreatePartsIfPossible();
        m_LastF = f;
    }

    public void EndAnimation(bool lowered)
    {
        if (lowered)
        {
            // Down again, the stand is part of the room once more, as it is after a load: the glass keeps fingers off.
            SetPhysicsInsideComposition(false);
            m_Dome.SetView(
                GetNotTemplatePartsCount(true) >= 1 ? DragonDomeView.VisualAndPhysics : DragonDomeView.Nothing
            );
        }
        else
        {
            SetPhysicsInsideComposition(true);
            m_Dome.SetView(DragonDomeView.Nothing);
        }
        m_Holder.RunChilds<PhysicsBody>(static body => body.Refresh());
        RunChilds<PhysicsBody>(static body => body.Refresh());
        // What was let go while the stand was up may lie where it now stands again.
        if (lowered)
            GravityManager.BringOutFromBehind(Node);
        else
            m_Compositor?.StartCompositorEnd();
    }

    /// <summary>Six kinds of part become one dragon, seated without a sound.</summary>
    public void CreateCharacterIfPossible()
    {
        if (GetNotTemplatePartsCount(false) != PartKinds)
            return;
        if (PrefabsManager.Instance.GetPrefab(DragonTemplateKey) is not { } template)
        {
            Log.Error($"HIDDEN. DragonComposition has no template {DragonTemplateKey}", "Target", Node.Name);
            return;
        }
        foreach (var outline in PartObjects(static part => part.IsTemplatePart()))
            GameObjectHelper.SafeDestroyObject(outline, imediate: true);
        var record = ColorDragonCharacter.BuildMicroSaveData(this);
        var dragon = ObjectInstanceCreator.StaticCreateObject(template, Vector3.Zero, Quaternion.Identity, 1);
        dragon.Get<ColorDragonCharacter>()?.ApplyState(record);
        if (dragon.Get<Snapper>() is { } seat)
            m_Holder.FastSnap(seat);
        PassFire(Node, dragon);
        foreach (var part in PartObjects(static _ => true))
            GameObjectHelper.SafeDestroyObject(part, imediate: true);
    }

    /// <summary>The seated dragon goes back into its parts, slot by slot, with its colours.</summary>
    public void CreatePartsIfPossible()
    {
        if (m_Holder.GetAnySnappedSnapper() is not { } seated)
            return;
        var dragon = seated.GetParentObject()?.Get<ColorDragonCharacter>();
        if (dragon?.GetState() is not ColorDragonMicroSaveData record || !Rebuild(record))
            return;
        RunChilds<CompositorObjectBehaviourModel>(behaviour => behaviour.SetCompositor(m_Compositor));
        PassFire(dragon.Node, Node);
        LetGoOfWhatItCarries(dragon.Node);
        seated.m_SnapperHolderParent?.ForcedRelease(seated);
        GameObjectHelper.SafeDestroyObject(dragon.Node);
        (m_Compositor as DragonCompositor)?.PostCreateParts();
        m_Compositor?.RefreshColor();
        RefreshColors();
    }

    /// <summary>Puts the outlines back into every slot that can take one, once the seat is empty again.</summary>
    public void CreateTemplateParts()
    {
        if (!DragonHouseManager.Instance.Exists())
            return;
        var outlines = DragonHouseManager.Instance.GetColorDragonTemplates().ToArray<Node?>();
        for (var pass = 0; pass < OutlinePasses; pass++)
        {
            for (var k = 0; k < outlines.Length; k++)
            {
                if (outlines[k] is not { } template)
                    continue;
                var outline = Create(template);
                if (OfferToFreeSlot(outline))
                    outlines[k] = null;
                else
                    GameObjectHelper.SafeDestroyObject(outline);
            }
        }
    }

    /// <summary>Lets every outline fade away, as a dragon takes the seat.</summary>
    public void DestroyTemplateParts()
    {
        foreach (var outline in PartObjects(static part => part.IsTemplatePart()))
        {
            foreach (var behaviour in outline.GetAll<BehaviourModelBase>())
                behaviour.CreatePlacementModel("PostDrag");
        }
    }

    /// <summary>
    /// An outline of the type goes into the slot that a part has just left, or into the first slot that takes it, and the
    /// parts that stood on the old one move onto it. A type without an outline gets none.
    /// </summary>
    public void RecreatePart(CompositorObjectBehaviourModel? oldObjectBehaviourModel, DragonViewType type)
    {
        if (
            !DragonHouseManager.Instance.Exists()
            || DragonHouseManager.Instance.GetColorDragonTemplate(type) is not { } template
        )
            return;
        var outline = Create(template);
        outline.Get<CompositorObjectBehaviourModel>()?.SetCompositor(m_Compositor);
        if (outline.Get<Snapper>() is not { } snapper)
        {
            GameObjectHelper.SafeDestroyObject(outline);
            return;
        }
        foreach (var holder in Node.GetAllInChildren<CompositorSnapperHolder>(includeInactive: true))
        {
            var prev = holder.GetAnySnappedSnapper();
            if (!holder.CanSnap(snapper) || !snapper.CanBeSnapped(holder))
                continue;
            if (prev is not null && oldObjectBehaviourModel is not null && prev.Node != oldObjectBehaviourModel.Node)
                continue;
            holder.FastSnap(snapper);
            if (prev is not null)
                CompositorSnapperHolder.ExchangeParts(prev, snapper);
            return;
        }
        GameObjectHelper.SafeDestroyObject(outline);
    }

    public bool IsCompleted() =>
        GetNotTemplatePartsCount(false) == PartKinds || m_Holder.GetAnySnappedSnapper() is not null;

    public bool ProperNotTemplatePartsCount() => GetNotTemplatePartsCount(false) == PartKinds;

    public bool ContainsNotTemplateParts() => GetNotTemplatePartsCount(true) > 0;

    /// <summary>How many kinds of real part stand on the stand; two of one kind count once.</summary>
    public int GetNotTemplatePartsCount(bool includeAdditionals) =>
        Node.GetAllInChildren<DragonObjectType>(includeInactive: true)
            .Where(part => !part.IsTemplatePart() && (includeAdditionals || !part.IsAdditional()))
            .Select(part => part.GetObjectType())
            .Distinct()
            .Count();

    /// <summary>
    /// Places the record's parts in the stand's slots, each part on the slot path it had on the dragon. Should any part
    /// find no slot or no template, everything placed is taken away again and the dragon stays as it is.
    /// </summary>
    private bool Rebuild(ColorDragonMicroSaveData record)
    {
        var paths = record.Paths.Select(path => path.Replace(SkeletonPrefix, "")).ToArray();
        var count = Math.Min(record.Ids.Length, paths.Length);
        List<Node> placed = [];
        for (var i = 0; i < count; i++)
        {
            var holder = Node.Find(paths[i])?.Get<SnapperHolder>();
            var template = PrefabsManager.Instance.GetPrefab(record.Ids[i]);
            if (holder is null || template is null)
            {
                Log.Warning($"Color dragon cannot be taken apart: no slot {paths[i]} for {record.Ids[i]}", this);
                foreach (var made in placed)
                    GameObjectHelper.SafeDestroyObject(made, imediate: true);
                return false;
            }
            var part = Create(template);
            placed.Add(part);
            if (part.Get<Snapper>() is { } snapper)
                holder.FastSnap(snapper);
            for (var j = i + 1; j < count; j++)
                paths[j] = paths[j].Replace(paths[i] + CarrierName, $"{paths[i]}/{part.Name}");
        }
        ApplyState(record.Colors);
        for (var type = DragonViewType.Body; type < DragonViewType.Undefined; type++)
        {
            var kind = type;
            if (
                !Node.GetAllInChildren<DragonObjectType>(includeInactive: true)
                    .Any(part => part.GetObjectType() == kind)
            )
                RecreatePart(null, kind);
        }
        return true;
    }

    /// <summary>
    /// The kind of fire and the seconds of it left go with the parts into the dragon and back; with several fires the last
    /// one found wins. A fire that has never started has no kind to pass on.
    /// </summary>
    private static void PassFire(Node from, Node to)
    {
        var sources = from.GetAllInChildren<ColorDragonFire>(includeInactive: true);
        foreach (var fire in to.GetAllInChildren<ColorDragonFire>(includeInactive: true))
        {
            foreach (var source in sources)
            {
                if (source.GetFireIndex() >= 0)
                    fire.SetFireIndex(source.GetFireIndex(), setNotAdd: true, source.GetFireTime());
            }
        }
    }

    /// <summary>What the dragon wears or holds drops into the room rather than going with it.</summary>
    private static void LetGoOfWhatItCarries(Node dragon)
    {
        foreach (var wearer in dragon.GetAllInChildren<CharacterTrigger>(includeInactive: true))
            wearer.UnMountForcedAll();
        foreach (var holder in dragon.GetAllInChildren<SnapperHolder>(includeInactive: true))
            holder.ReleaseForced();
    }

    private bool OfferToFreeSlot(Node outline)
    {
        if (outline.Get<Snapper>() is not { } snapper)
            return false;
        foreach (var holder in Node.GetAllInChildren<CompositorSnapperHolder>(includeInactive: true))
        {
            if (holder.GetAnySnappedSnapper() is null && holder.CanSnap(snapper) && snapper.CanBeSnapped(holder))
            {
                holder.FastSnap(snapper);
                return true;
            }
        }
        return false;
    }

    private static Node Create(Node template) =>
        ObjectInstanceCreator.StaticCreateObject(template, Vector3.Zero, Quaternion.Identity, 1);

    /// <summary>The nodes of the part markers under the stand that pass the test, each once.</summary>
    private List<Node> PartObjects(Func<DragonObjectType, bool> which) =>
        [
            .. Node.GetAllInChildren<DragonObjectType>(includeInactive: true)
                .Where(which)
                .Select(part => InteractableObject.StaticGetParentObject(part.Node)?.Node ?? part.Node)
                .Distinct(),
        ];
}
