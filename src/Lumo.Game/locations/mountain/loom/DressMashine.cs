using Lumo.Application;
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A loom: a ball of yarn dropped in is woven, with a thread of its colour, into a garment that the machine reveals
/// as it works. The finished garment waits until it is taken, or pushed out by the next yarn.
/// </summary>
public sealed class DressMashine : SnapperHolder
{
    public const string DynamicHintKey = "YarnDynamic";
    public const string StaticHintKey = "YarnStatic";
    private const float DustSeconds = 2;

    [Authored]
    private ObjectInstanceCreatorNoClick m_InstanceCreator = null!;

    /// <summary>Where the garment is woven.</summary>
    [Authored]
    private Node m_ClothesPosition = null!;

    /// <summary>Forward is the weaving; at its end the machine rests.</summary>
    [Authored]
    private OptiTwoStateAnimation m_Animator = null!;

    /// <summary>The thread, drawn in the yarn's colour.</summary>
    [Authored]
    private LineRenderer? m_LineRenderer;

    [Authored]
    private List<Node> m_ParticlePositions = [];

    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject()?.Node.Get<Yarn>() is not null;

    /// <summary>The garment made last, while it is still in the machine.</summary>
    public Node? GetResultObject() => m_ClothesPosition.GetInChildren<DynamicObject>(includeInactive: true)?.Node;

    public override void Snap(Snapper snapper)
    {
        if (GetResultObject()?.Get<Snapper>() is { } waiting)
        {
            waiting.Get<Clothes>()?.EnablePackedObject(true);
            ForcedRelease(waiting);
        }
        m_Animator.Play(false, fast: true);
        foreach (var spot in m_SnapTransforms)
            spot.LocalScale = Vector3.One;
        YarnOf(snapper)?.ShowStick(false);
        HintsManager.Instance.OrNull()?.FinalizeKey(DynamicHintKey);
        HintsManager.Instance.OrNull()?.FinalizeKey(StaticHintKey);
        base.Snap(snapper);
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        SoundManager.Instance.CreateAudio(MountainSounds.Floor3.Loom, 0, false, Node, true);
        m_Animator.SetAnimationEndMethod(AnimationFinalized);
        m_Animator.Play(true, fast: false);
        var yarn = YarnOf(snapper);
        EnableBodies(snapper.GetParentObject()?.Node, false);
        if (yarn is null)
            return;
        if (m_LineRenderer.Exists())
            m_LineRenderer.StartColor = m_LineRenderer.EndColor = yarn.GetColor();
        m_InstanceCreator.SetPossibleObjects([yarn.GetDress()]);
        m_InstanceCreator.SetIndex(0);
        var garment = m_InstanceCreator.CreateObject();
        garment.Get<Clothes>()?.EnablePackedObject(false);
        garment.SetParent(m_ClothesPosition, keepWorld: false);
        garment.LocalPosition = Vector3.Zero;
        EnableBodies(garment, false);
        SetMasked(garment, MaskInteraction.Outside);
    }

    private void AnimationFinalized(bool on)
    {
        FinalizeYarn();
        SoundManager.Instance.CreateAudio(CastleSounds.MagicDust, 0, false, Node, true);
        foreach (var position in m_ParticlePositions)
            ParticleManager.CreateEffect(ParticleType.MagicDust, position.Position, DustSeconds);
    }

    /// <summary>Ends a weaving at once: the yarn is used up and the garment is whole and free to take.</summary>
    public void FinalizeYarn()
    {
        if (GetAnySnappedSnapper() is { } yarn)
            GameObjectHelper.SafeDestroyObject(yarn.GetParentObject()?.Node, imediate: true);
        if (GetResultObject() is { } garment)
        {
            EnableBodies(garment, true);
            SetMasked(garment, MaskInteraction.None);
            garment.Get<Clothes>()?.EnablePackedObject(false);
        }
        m_Animator.Play(true, fast: true);
        SoundManager.Instance.OrNull()?.DestroyEveryNotLoopedAudio(Node);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        FinalizeYarn();
    }

    public override void PreSave()
    {
        base.PreSave();
        FinalizeYarn();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        FinalizeYarn();
    }

    private static Yarn? YarnOf(Snapper snapper) => snapper.GetParentObject()?.Node.Get<Yarn>();

    private void EnableBodies(Node? thing, bool on)
    {
        foreach (var body in thing?.GetAllInChildren<PhysicsBody>(includeInactive: true) ?? [])
            body.EnableBy(on, HashText);
    }

    private static void SetMasked(Node garment, MaskInteraction interaction)
    {
        foreach (var sprite in garment.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.MaskInteraction = interaction;
    }
}
