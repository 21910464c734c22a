using Lumo.Application;
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// The costume on the round rug. It counts its stars (a real body, legs, shoes and box), and, once complete and left,
/// packs the body into the box, closes the lid and leaves a gift box with the costume in it beside the rug.
/// </summary>
public class ClothesComposition : ColorComposition
{
    public const string BoxAnchor = "A";
    public const string BodyAnchor = "B";
    public const string LidAnchor = "C";
    public const string LidInnerAnchor = "CC";
    public const string LidName = "Top";

    /// <summary>The reason the costume's bodies are off while it is packed.</summary>
    public const string CreatingOwner = "Creating";

    private const float LiftSeconds = 2;
    private const float PackStartSeconds = 0.4f;
    private const float PackSeconds = 3.6f;
    private const int FullStars = 4;

    private static readonly ClothesViewType[] StarTypes =
    [
        ClothesViewType.Body,
        ClothesViewType.Legs,
        ClothesViewType.Shoes,
        ClothesViewType.Box,
    ];

    [Authored]
    private SnapperHolder m_Holder = null!;

    /// <summary>Kept for the scene; the costume does not read it.</summary>
    [Authored]
    protected Node? m_DisplaceTransform;

    [Authored]
    private Node m_BoxPosition = null!;

    [Authored]
    private Node m_PackTransform = null!;

    private Compositor? m_FullCompositor;
    private AudioElement? m_LiftAudio;
    private string m_CreatingBoxName = "";
    private int m_CreatingBoxColorIndex;
    private ConstructableBoxMicroSaveData? m_CreatingData;
    private readonly Dictionary<Node, Node?> m_Parents = [];

    public Compositor? GetCompositor() => m_FullCompositor;

    public bool IsBusyCreating() => m_CreatingData is not null;

    public bool IsCompleted() => GetStars() == FullStars;

    /// <summary>The real parts among the body, legs, shoes and box.</summary>
    public int GetStars() =>
        Node.GetAllInChildren<ClothesObjectType>(includeInactive: true)
            .Count(static part => !part.IsTemplatePart() && StarTypes.Contains(part.GetObjectType()));

    public override void StartCompositor(Compositor c, Node parent)
    {
        m_FullCompositor = c;
        base.StartCompositor(c, parent);
        LiftAudio()?.Pause(false);
        StartRoutine(Lift());
        m_PackTransform.Get<ClipPlayer>()?.Stop();
        foreach (var name in new[] { BoxAnchor, BodyAnchor, LidAnchor })
        {
            if (Anchor(name) is { } anchor)
                GameObjectHelper.Identity(anchor);
        }
        (m_Holder as ClothesCompositorSH)?.CreatePartsIfPossible();
    }

    public override void StopCompositor()
    {
        base.StopCompositor();
        LiftAudio();
        EndAnimation(true);
    }

    /// <summary>The lift has arrived: up, the kit's tune plays; down, it is quiet.</summary>
    public void EndAnimation(bool downPosition)
    {
        if (!downPosition)
            m_FullCompositor?.StartCompositorEnd();
        SetPhysicsInsideComposition(!downPosition);
        m_Holder.RunChilds<PhysicsBody>(static body => body.Refresh());
        RunChilds<PhysicsBody>(static body => body.Refresh());
        m_LiftAudio?.Pause(true);
    }

    /// <summary>A costume part answers a finger whether the kit is open or not.</summary>
    public override void SetPhysicsInsideComposition(bool a)
    {
        RunChilds<PhysicsBody>(static body => body.EnableBy(true, Compositor.Owner));
        RunChilds<PhysicsBody>(static body => body.Refresh());
    }

    public override void Colorify(Node thing) => ClothesColoring.ColorifyFromComposition(thing, m_Colors);

    public override int GetInitialColor(int type) => ClothesColoring.GetInitialColor(type);

    /// <summary>Starts packing the costume, unless it is being packed already.</summary>
    public void CreateBox()
    {
        if (m_CreatingData is null)
            StartRoutine(Pack());
    }

    /// <summary>A complete costume, or one caught being packed, is saved as its finished gift box.</summary>
    public override void PreSave()
    {
        StopAllRoutines();
        if (m_CreatingData is null && IsCompleted())
            CreateData();
        if (m_CreatingData is not null)
        {
            FinalizationCreation(instant: true);
            // The next load would bring a fresh dummy to the empty slot: the save holds it already.
            (m_Holder as ClothesCompositorSH)?.CreatePartsIfPossible();
        }
        base.PreSave();
    }

    public void CreateData()
    {
        m_CreatingBoxName = GetPrefabNameOfType(ClothesViewType.Box);
        m_CreatingBoxColorIndex = GetColorIndex((int)ClothesViewType.Box);
        var clothes = new ConstructableClothesMicroSaveData
        {
            BodyId = GetPrefabIdOfType(ClothesViewType.Body),
            BodyColor = GetColorIndex((int)ClothesViewType.Body),
            BodyModel = GetModel(ClothesViewType.Body),
            LegsId = GetPrefabIdOfType(ClothesViewType.Legs),
            LegsColor = GetColorIndex((int)ClothesViewType.Legs),
            LegsModel = GetModel(ClothesViewType.Legs),
            HandsId = GetPrefabIdOfType(ClothesViewType.Hands),
            HandsColor = GetColorIndex((int)ClothesViewType.Hands),
            HandsModel = GetModel(ClothesViewType.Hands),
            ScarfId = GetPrefabIdOfType(ClothesViewType.Scarf),
            ScarfColor = GetColorIndex((int)ClothesViewType.Scarf),
            ScarfModel = GetModel(ClothesViewType.Scarf),
            ShuesId = GetPrefabIdOfType(ClothesViewType.Shoes),
            ShuesColor = GetColorIndex((int)ClothesViewType.Shoes),
            ShoesModel = GetModel(ClothesViewType.Shoes),
        };
        m_CreatingData = new ConstructableBoxMicroSaveData
        {
            Clothes = new ClothesGroupMicroSaveData
            {
                HatName = GetPrefabNameOfType(ClothesViewType.Hat),
                HatColor = GetColorIndex((int)ClothesViewType.Hat),
                FaceName = GetPrefabNameOfType(ClothesViewType.Face),
                FaceColor = GetColorIndex((int)ClothesViewType.Face),
                ConstructableClothes = clothes,
            },
        };
    }

    public string GetPrefabNameOfType(ClothesViewType type) => LastPart(type)?.GetPrefabName() ?? "";

    public int GetPrefabIdOfType(ClothesViewType type) =>
        LastPart(type) is { } part && ConstructableClothesManager.Instance.OrNull() is { } manager
            ? manager.GetIdByObjectName(part.Node.Name)
            : ConstructableClothesManager.NotFound;

    public ClothesColoringModel? GetModel(ClothesViewType type) => LastPart(type)?.GetColorModel();

    /// <summary>Closes the box on the costume and puts the gift box beside the rug; the base goes with the kit.</summary>
    public void FinalizationCreation(bool instant)
    {
        foreach (var packed in m_Parents.Keys)
            GameObjectHelper.SafeDestroyObject(packed, imediate: true);
        m_Parents.Clear();
        if (PrefabsManager.Instance.OrNull()?.GetPrefab(m_CreatingBoxName) is { } template)
        {
            var box = ObjectInstanceCreator.StaticCreateObject(
                template,
                m_BoxPosition.Position,
                Quaternion.Identity,
                1
            );
            foreach (var behaviour in box.GetAll<BehaviourModelBase>())
            {
                behaviour.CreatePlacementModel("PostDrag");
                if (instant)
                    behaviour.InstantFinalization();
            }
            foreach (var ribbon in box.GetAllInChildren<ConstructableGiftVisualization>(includeInactive: true))
                ribbon.SetColors(m_CreatingBoxColorIndex);
            foreach (var content in box.GetAllInChildren<ConstructableBoxEnity>(includeInactive: true))
                content.SetData(m_CreatingData!);
        }
        var costumeBase = (m_Holder as ClothesCompositorSH)?.HeldBase();
        (m_FullCompositor as ClothesCompositor)?.StopCompositorOwn();
        GameObjectHelper.SafeDestroyObject(costumeBase, imediate: true);
        m_CreatingData = null;
    }

    private IEnumerator<Wait> Pack()
    {
        CreateData();
        yield return Wait.Seconds(PackStartSeconds);
        RunChilds<PhysicsBody>(static body => body.EnableBy(false, CreatingOwner));
        foreach (var part in Node.GetAllInChildren<ClothesObjectType>(includeInactive: true))
        {
            if (!part.IsTemplatePart())
                continue;
            foreach (var behaviour in part.GetAllInChildren<BehaviourModelBase>(includeInactive: true))
                behaviour.CreatePlacementModel("PostDrag");
        }
        RunChilds<DynamicObject>(static thing => thing.Disable());
        m_Parents.Clear();
        foreach (var part in Node.GetAllInChildren<ClothesObjectType>(includeInactive: true))
            PackPart(part);
        m_PackTransform.Get<ClipPlayer>()?.Play();
        yield return Wait.Seconds(PackSeconds);
        FinalizationCreation(instant: false);
    }

    /// <summary>The body goes on the rig's body anchor and the box on its box anchor, the box's lid on the lid anchor.</summary>
    private void PackPart(ClothesObjectType part)
    {
        var type = part.GetObjectType();
        if (type is not (ClothesViewType.Body or ClothesViewType.Box))
            return;
        var name = type == ClothesViewType.Body ? BodyAnchor : BoxAnchor;
        var node = part.Node;
        node.Name = name;
        m_Parents[node] = node.Parent;
        node.SetParent(m_PackTransform, keepWorld: true);
        if (Anchor(name) is not { } anchor)
            return;
        anchor.Position = node.Position;
        node.SetParent(anchor, keepWorld: true);
        if (type != ClothesViewType.Box || node.Find(LidName) is not { } lid)
            return;
        if (Anchor(LidAnchor) is { } lidAnchor && lid.Parent is { } lidParent)
            lidAnchor.Position = lidParent.Position;
        if (Anchor(LidInnerAnchor) is { } inner)
        {
            inner.LocalPosition = lid.LocalPosition;
            m_Parents[lid] = lid.Parent;
            lid.SetParent(inner, keepWorld: true);
        }
    }

    private ClothesObjectType? LastPart(ClothesViewType type) =>
        ((m_Holder as ClothesCompositorSH)?.HeldBase() ?? m_Holder.GetAnySnappedSnapper()?.GetParentObject()?.Node)
            ?.GetAllInChildren<ClothesObjectType>(includeInactive: true)
            .LastOrDefault(part => part.GetObjectType() == type);

    private Node? Anchor(string name) => InteractableObject.FindInObjectScope(m_PackTransform, name);

    private IEnumerator<Wait> Lift()
    {
        yield return Wait.Seconds(LiftSeconds);
        EndAnimation(false);
    }

    private AudioElement? LiftAudio() =>
        m_LiftAudio ??= SoundManager.Instance.OrNull()?.CreateAudioLoop(CastleSounds.GateLoop, Node, false);
}
