using Lumo.Application;
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The spinning wheel and loom in one: a tap gives it a short spin; wool dropped in is spun for a full run into the
/// next garment of its list, which drops out folded a moment after the wool has gone up in magic dust.
/// </summary>
public sealed class YarnMachineSnapperHolder : SnapperHolder
{
    public const string HintKey = "WoolMachineHint";
    public const string ShortTrigger = "ShortAnim";
    public const string FullTrigger = "FullAnim";
    public const string ResetTrigger = "ResetState";
    private const float DustSeconds = 2;
    private const float DropDelay = 1;

    [Authored]
    private Animator m_Animation = null!;

    /// <summary>The garments, made in turn.</summary>
    [Authored]
    private ObjectInstanceCreatorNoClick m_Creator = null!;

    /// <summary>Below this point a finished garment lands.</summary>
    [Authored]
    private Node m_ClothesDropPosition = null!;

    /// <summary>Where the garment in work shows through the mask.</summary>
    [Authored]
    private Node m_ClothesPosition = null!;

    [Authored]
    private List<Node> m_ParticlePositions = [];

    private Routine? m_Dropping;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        EnableBodies(Node, false);
        m_Animation.SetTrigger(ShortTrigger);
        SoundManager.Instance.CreateAudio(VikingSounds.WeaverSpin_Short, 0, false, Node, true);
    }

    public void Wool_ShortAnimEnd() => EnableBodies(Node, true);

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        EnableBodies(Node, false);
        var garment = m_Creator.CreateObject();
        garment.Get<Clothes>()?.EnablePackedObject(false);
        garment.SetParent(m_ClothesPosition, keepWorld: false);
        garment.LocalPosition = Vector3.Zero;
        EnableBodies(garment, false);
        SetMasked(garment, MaskInteraction.Outside);
        m_Animation.SetTrigger(FullTrigger);
        SoundManager.Instance.CreateAudio(VikingSounds.WeaverSpin_Long, 0, false, Node, true);
        HintsManager.Instance.OrNull()?.FinalizeKey(HintKey);
    }

    public void Wool_FullAnimEnd()
    {
        DestroyWool();
        SoundManager.Instance.CreateAudio(CastleSounds.MagicDust, 0, false, Node, true);
        foreach (var position in m_ParticlePositions)
            ParticleManager.CreateEffect(ParticleType.MagicDust, position.Position, DustSeconds);
        if (GetResultObject() is not { } garment)
            return;
        SetMasked(garment, MaskInteraction.None);
        garment.Get<Clothes>()?.EnablePackedObject(false);
        StopRoutine(m_Dropping);
        m_Dropping = StartRoutine(DropLater());
    }

    /// <summary>The garment in work, while it is still in the machine.</summary>
    public Node? GetResultObject() => m_ClothesPosition.GetInChildren<DynamicObject>(includeInactive: true)?.Node;

    /// <summary>Ends any run at once: the wool is gone and the garment lies folded on the floor.</summary>
    public void QuickFinish()
    {
        StopRoutine(m_Dropping);
        m_Dropping = null;
        m_Animation.ResetTrigger(FullTrigger);
        m_Animation.ResetTrigger(ShortTrigger);
        m_Animation.SetTrigger(ResetTrigger);
        EnableBodies(Node, true);
        DestroyWool();
        if (GetResultObject() is not { } garment)
            return;
        SetMasked(garment, MaskInteraction.None);
        garment.Get<Clothes>()?.EnablePackedObject(false);
        DropGarment(garment)?.InstantFinalization();
    }

    public override void OnEnable()
    {
        base.OnEnable();
        QuickFinish();
    }

    public override void PreSave()
    {
        base.PreSave();
        QuickFinish();
    }

    /// <summary>Takes the place of the holder's own step after a load: nothing is left in the machine to go on with.</summary>
    public override void PostLoad() => QuickFinish();

    private IEnumerator<Wait> DropLater()
    {
        yield return Wait.Seconds(DropDelay);
        m_Dropping = null;
        if (GetResultObject() is { } garment)
            DropGarment(garment);
        EnableBodies(Node, true);
    }

    /// <summary>Sends the garment, folded, to the floor below the drop point; gives its behaviour.</summary>
    private BehaviourModelBase? DropGarment(Node garment)
    {
        EnableBodies(garment, true);
        garment.Get<Clothes>()?.EnablePackedObject(true);
        var behaviour = garment.Get<BehaviourModelBase>();
        behaviour?.UnLockForced();
        behaviour?.CreatePlacementModel(
            "UnMountForced",
            "",
            new StandardForcedUnmountPlacementModelParams(m_ClothesDropPosition.Position)
        );
        return behaviour;
    }

    private void DestroyWool()
    {
        if (GetAnySnappedSnapper() is not { } wool)
            return;
        Release(wool);
        GameObjectHelper.SafeDestroyObject(wool.GetParentObject()?.Node ?? wool.Node, imediate: true);
    }

    private void EnableBodies(Node thing, bool on)
    {
        foreach (var body in thing.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, HashText);
    }

    private static void SetMasked(Node garment, MaskInteraction interaction)
    {
        foreach (var sprite in garment.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.MaskInteraction = interaction;
    }
}
