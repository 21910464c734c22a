using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// The colour dragon's kit: lifts the stand into view, shows the part strip and colours, counts the kinds of part with
/// a row of stars and lights the back button once the dragon is whole.
/// </summary>
public class DragonCompositor : ColorCompositor
{
    public const string GuiElementName = "DragonCompositor";

    /// <summary>How near the camera must come before the second lift sound, going up and coming back.</summary>
    private const float LiftUpSoundDistance = 0.1f;
    private const float LiftDownSoundDistance = 0;

    /// <summary>Where the stand's parts live.</summary>
    [Authored]
    private Node m_CompositionDestination = null!;

    [Authored]
    private DragonComposition m_DragonComposition = null!;

    [Authored]
    private DragonViewType m_InitialType;

    [Authored]
    private ColorDragonCompositorStars m_Stars = null!;

    /// <summary>Effects inside the workshop that the compose button stills while the kit is open.</summary>
    [Authored]
    private ParticleEmitter[] m_InsideParticles = [];

    public override void Init()
    {
        SetGuiElementsName(GuiElementName);
        base.Init();
        ShowCompositorGui(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        PrepareParts(m_CompositionDestination);
    }

    /// <summary>Whatever the button names, this kit always opens its own stand.</summary>
    public override bool StartCompositor(CompositorCompositionRoot root, Node cameraPoint)
    {
        if (!base.StartCompositor(m_DragonComposition, cameraPoint))
            return false;
        m_DragonComposition.StartCompositor(this, m_CompositionDestination);
        m_ActiveType = -1;
        SetActiveType((int)m_InitialType);
        RefreshColor();
        RefreshRanking(false);
        RefreshBackButton();
        return true;
    }

    public override void StartCompositorEnd()
    {
        base.StartCompositorEnd();
        RefreshBackButton();
    }

    public override CameraPointMover CreateCameraPointMover()
    {
        var mover = CameraControll.Instance.ChangeMover<CameraPointMoverWithAudio>();
        mover.SetAudioParams(
            VikingSounds.LiftUp1,
            VikingSounds.PortalOut,
            VikingSounds.LiftUp1,
            VikingSounds.LiftUp2,
            LiftUpSoundDistance,
            LiftDownSoundDistance
        );
        return mover;
    }

    public override void StopCompositor()
    {
        base.StopCompositor();
        foreach (var particles in m_InsideParticles)
            Misc.EnableEmission(particles, true);
        SoundManager.Instance.CreateAudio(VikingSounds.Portalin, 0, false, Node.Parent, false);
    }

    public override void EjectObject(Node obj)
    {
        base.EjectObject(obj);
        PrepareParts(obj);
    }

    public override void OnSnap()
    {
        RefreshRanking(true);
        RefreshBackButton();
    }

    public override void OnSnapRelease()
    {
        RefreshRanking(true);
        RefreshBackButton();
    }

    public override void RefreshColorsInCompositorSelector()
    {
        if (GetComposition() is not null)
        {
            foreach (var swatches in m_MaterialColorTransforms)
            {
                foreach (var swatch in swatches.GetAllInChildren<CompositorMaterialColor>(includeInactive: true))
                    m_DragonComposition.Colorify(swatch.Node);
            }
        }
        base.RefreshColorsInCompositorSelector();
    }

    /// <summary>The stand has just taken a dragon apart into loose parts.</summary>
    public void PostCreateParts()
    {
        SetRadiusFor(m_DragonComposition.Node);
        PrepareParts(m_CompositionDestination);
        RefreshRanking(false);
    }

    /// <summary>Takes away the touch shape that part templates carry for life on a built dragon.</summary>
    public static void PrepareParts(Node node)
    {
        foreach (var body in node.GetAllInChildren<CompositorClickPhysicsCapsule>(includeInactive: true))
        {
            if (body.GetBodyType() == PhysicsBodyType.DynamicInteraction)
                body.DestroyNow();
        }
    }

    public void RefreshRanking(bool manual) =>
        m_Stars.SetCount(m_DragonComposition.GetNotTemplatePartsCount(false), manual);

    public void RefreshBackButton()
    {
        var complete = m_DragonComposition.IsCompleted();
        RunChilds<CompositorBackButtonGraphics>(button => button.SetOn(complete));
    }
}
