using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// The slipway's lift with the build slot on it. Opening the kit raises it, closing lowers it again. Down, a whole ship
/// answers a finger as one thing, an unfinished one only rattles on its clutches, and in the kit every part answers
/// by itself.
/// </summary>
public class ShipComposition : CompositorCompositionRoot
{
    private const float RiseSpeed = 1.4f;
    private const float LowerSpeed = 1;

    /// <summary>The lift: its clip starts up in the kit and ends down on the slipway.</summary>
    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    protected override OptiTwoStateAnimation LiftAnimation => m_Animation;

    /// <summary>The build slot; always a <see cref="ShipConstructorSH"/>.</summary>
    [Authored]
    private SnapperHolder m_Holder = null!;

    [Authored]
    private Node? m_ShipSource;

    /// <summary>What moves when a finger tugs at an unfinished ship.</summary>
    [Authored]
    private Node m_DisplaceTransform = null!;

    private Compositor? m_Compositor;
    private AudioElement? m_LiftAudio;

    private ShipConstructorSH Slot => (ShipConstructorSH)m_Holder;

    public Compositor? GetCompositor() => m_Compositor;

    /// <summary>The ship the designer built the slot around.</summary>
    public Node? GetShipSource() => m_ShipSource;

    public override void StartCompositor(Compositor c, Node parent)
    {
        m_Compositor = c;
        m_Animation.SetSpeed(RiseSpeed);
        m_Animation.Play(false, fast: false);
        Slot.SyncClutchesToShip(editing: true, fast: true);
        base.StartCompositor(c, parent);
        ResumeLift();
        RunChilds<ShipCompositionRootingCore>(static core => core.DoParts());
    }

    public override void StopCompositor()
    {
        base.StopCompositor();
        m_Animation.SetSpeed(LowerSpeed);
        m_Animation.Play(true, fast: false);
        RefreshTemplateParts();
        if (IsCompleted())
            Slot.RemoveTemplateParts();
        ResumeLift();
        // Shut for a save, the lift is down at once, so that the ship is saved as it will be found.
        if (SaveLoadRoutineBase.IsPreparingSave)
            m_Animation.Finish();
    }

    /// <summary>The lift has arrived: down on the slipway (true) or up in the kit.</summary>
    public void EndAnimation(bool downPosition)
    {
        if (!downPosition)
            m_Compositor?.StartCompositorEnd();
        SetPhysicsInsideComposition(!downPosition);
        m_Holder.RunChilds<PhysicsBody>(static body => body.Refresh());
        RunChilds<PhysicsBody>(static body => body.Refresh());
        Slot.SyncClutchesToShip(editing: !downPosition, fast: false);
        m_LiftAudio?.Pause(true);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_Animation.Play(true, fast: true);
        m_Animation.SetAnimationEndMethod(EndAnimation);
        RefreshTemplateParts();
    }

    public override void SetAllPhysicsOnMovingStart()
    {
        base.SetAllPhysicsOnMovingStart();
        m_Holder.RunChilds<ShipCompositorAnimatorBase>(static animator => animator.SetStatic(true));
    }

    /// <summary>
    /// In the kit (true) the kit's own shapes answer and every part by itself; down, the game's shapes answer and the ship
    /// as one thing, or as the thing that tugs while it is unfinished. The ship kit's click shapes answer always.
    /// </summary>
    public override void SetPhysicsInsideComposition(bool a)
    {
        if (a)
        {
            m_Holder.RunChilds<ShipCompositorAnimatorBase>(static animator => animator.SetStatic(false));
            Slot.CreatePartsIfPossible();
        }
        RootShip(a);
        RunChilds<PhysicsBody>(body => body.EnableBy(AnswersInside(body, a), Compositor.Owner));
        if (a)
            RunChilds<ShipCompositionTemplatePartMaterial>(static outline => outline.SetVisible(true));
        RunChilds<PhysicsBody>(static body => body.Refresh());
        if (!a)
            RunChilds<ShipCompositionRootingCore>(static core => core.DoShip());
        ReturnGuests(a);
    }

    /// <summary>
    /// Decides whom a touch on the ship in the slot picks: in the kit each part by itself; down, a whole ship as one
    /// thing, and an unfinished one the thing that tugs it.
    /// </summary>
    public void RootShip(bool inside)
    {
        if (m_Holder.GetAnySnappedSnapper() is not ShipCompositionRootSnapper root)
            return;
        if (inside)
            root.SetPhysicsSingleRooted(false);
        else if (IsCompleted())
            root.SetPhysicsSingleRooted(true);
        else
            root.SetRootedForDisplacement(m_DisplaceTransform);
    }

    /// <summary>Shows the outlines of what is still missing: all of them, only the hull's, or none on a whole ship.</summary>
    public void RefreshTemplateParts()
    {
        var completed = IsCompleted();
        var hull = !IsBodyTemplate();
        var others = HasExceptBody();
        RunChilds<ShipCompositionTemplatePartMaterial>(outline =>
            outline.SetVisible(!completed && (hull || !others || outline.IsBody()))
        );
    }

    /// <summary>A real hull and at least one more real part.</summary>
    public bool IsCompleted() => HasRealHull() && HasExceptBody();

    public bool IsBodyTemplate() => !HasRealHull();

    public bool HasExceptBody() => RealParts().Any(static part => part.GetObjectType() != ShipViewType.Body);

    private bool HasRealHull() => RealParts().Any(static part => part.GetObjectType() == ShipViewType.Body);

    private IEnumerable<ShipObjectType> RealParts() =>
        Node.GetAllInChildren<ShipObjectType>(includeInactive: true).Where(static part => !part.IsTemplatePart());

    private void ResumeLift()
    {
        m_LiftAudio ??= SoundManager.Instance.OrNull()?.CreateAudioLoop(CastleSounds.GateLoop, Node, false);
        m_LiftAudio?.Pause(false);
    }

    private static bool AnswersInside(PhysicsBody body, bool a) =>
        body is CompositorConnectionPhysicsCircle ? a : ShipObjectType.IsShipBody(body) || !a;
}
