using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// The snowman's stand: one build slot that always carries a snowman base. Outlines show the body, eyes, nose and mouth
/// that the snowman still lacks; it is complete once it has a real body, and each real eyes, nose or mouth is a star.
/// A glass dome covers a shut stand whose snowman has a face but no body yet.
/// </summary>
public class SnowmanComposition : CompositorCompositionRoot
{
    private const float RiseSpeed = 1.4f;
    private const float LowerSpeed = 1;

    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    protected override OptiTwoStateAnimation LiftAnimation => m_Animation;

    [Authored]
    private SnowmanConstructorSH m_Holder = null!;

    [Authored]
    private SnowmanDome m_Dome = null!;

    /// <summary>Kept for the scene; the kit does not read them.</summary>
    [Authored]
    protected Node? m_SnowmanSource;

    [Authored]
    protected Node? m_DisplaceTransform;

    private Compositor? m_Compositor;
    private AudioElement? m_LiftAudio;

    public Compositor? GetCompositor() => m_Compositor;

    public SnowmanConstructorSH GetHolder() => m_Holder;

    public override void StartCompositor(Compositor c, Node parent)
    {
        m_Compositor = c;
        m_Animation.SetSpeed(RiseSpeed);
        m_Animation.Play(false, fast: false);
        base.StartCompositor(c, parent);
        LiftAudio()?.Pause(false);
        RunChilds<SnowmanCompositionRootingCore>(static core => core.DoParts());
        m_Holder.CreatePartsIfPossible();
    }

    public override void StopCompositor()
    {
        base.StopCompositor();
        m_Animation.SetSpeed(LowerSpeed);
        m_Animation.Play(true, fast: false);
        RefreshTemplateParts();
        if (IsCompleted())
            m_Holder.RemoveTemplateParts();
        LiftAudio()?.Pause(false);
        // Shut for a save, the stand is down at once: the place loads with it down.
        if (SaveLoadRoutineBase.IsPreparingSave)
            m_Animation.Finish();
    }

    /// <summary>The end of the lift: lowered (true) the stand is part of the room again, raised it is the kit's.</summary>
    public void EndAnimation(bool downPosition)
    {
        if (downPosition)
            m_Dome.SetView(ClosedDomeView(), fast: false);
        else
        {
            m_Compositor?.StartCompositorEnd();
            m_Dome.SetView(SnowmanDomeView.NOT_VISIBLE, fast: false);
        }
        SetPhysicsInsideComposition(!downPosition);
        m_Holder.RunChilds<PhysicsBody>(static body => body.Refresh());
        RunChilds<PhysicsBody>(static body => body.Refresh());
        m_LiftAudio?.Pause(true);
        // What was let go while the stand was up may lie where the glass now stands; raised, the column has grown
        // over what lies on the snow behind the stand.
        GravityManager.BringOutFromBehind(Node);
    }

    public override void SetPhysicsInsideComposition(bool a)
    {
        if (a)
        {
            m_Holder.RunChilds<SnowmanCompositorAnimatorBase>(static animator => animator.SetStatic(false));
            m_Holder.CreatePartsIfPossible();
        }
        RunChilds<PhysicsBody>(body =>
            body.EnableBy(
                body is CompositorConnectionPhysicsCircle ? a : SnowmanRooting.IsSnowmanClickBody(body) || !a,
                Compositor.Owner
            )
        );
        RunChilds<PhysicsBody>(static body => body.Refresh());
        if (!a)
            RunChilds<SnowmanCompositionRootingCore>(static core => core.DoSnowman());
        ReturnGuests(a);
    }

    public override void SetAllPhysicsOnMovingStart()
    {
        base.SetAllPhysicsOnMovingStart();
        m_Holder.RunChilds<SnowmanCompositorAnimatorBase>(static animator => animator.SetStatic(true));
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_Animation.Play(true, fast: true);
        m_Animation.SetAnimationEndMethod(EndAnimation);
        RefreshTemplateParts();
        // A finished snowman stands free on a shut stand: the glass is only for a face still waiting for its body.
        m_Dome.SetView(ClosedDomeView(), fast: true);
    }

    /// <summary>Outlines: none on a complete snowman, only the body's while it has a face, else all of them.</summary>
    public void RefreshTemplateParts()
    {
        var completed = IsCompleted();
        var exceptBody = HasExceptBody();
        RunChilds<SnowmanCompositionTemplatePartMaterial>(outline =>
            outline.SetVisible(!completed && (!exceptBody || outline.IsBody()))
        );
    }

    public bool IsCompleted() => RealParts().Any(static part => part.m_Type == SnowmanViewType.Body);

    /// <summary>Every real eyes, nose or mouth part counts, two of a kind twice.</summary>
    public int GetStars() =>
        RealParts()
            .Count(static part => part.m_Type is SnowmanViewType.Eyes or SnowmanViewType.Nose or SnowmanViewType.Mouth);

    public bool IsBodyTemplate() => !IsCompleted();

    public bool HasExceptBody() => RealParts().Any(static part => part.m_Type != SnowmanViewType.Body);

    private SnowmanDomeView ClosedDomeView() =>
        IsCompleted() || GetStars() <= 0 ? SnowmanDomeView.NOT_VISIBLE : SnowmanDomeView.VISIBLE;

    private IEnumerable<SnowmanObjectType> RealParts() =>
        Node.GetAllInChildren<SnowmanObjectType>(includeInactive: true).Where(static part => !part.m_Template);

    private AudioElement? LiftAudio() =>
        m_LiftAudio ??= SoundManager.Instance.OrNull()?.CreateAudioLoop(CastleSounds.GateLoop, Node, false);
}
