using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// The snowman kit. It opens as every kit does, but shows its buttons and slides its shelf in only once the stand has
/// risen, and fits the picker's touch shapes again when they have come to rest.
/// </summary>
public class SnowmanCompositor : Compositor
{
    public const string GuiElementName = "SnowmanCompositor";

    private const float GuiDelay = 1.5f;
    private const float SlideDelay = 0.6f;
    private const float PolygonDelay = 1;

    [Authored]
    private Node m_CompositionDestination = null!;

    [Authored]
    private SnowmanViewType m_InitialType;

    /// <summary>Kept for the scene; the kit does not light it.</summary>
    [Authored]
    protected SnowmanCompositorStars? m_Stars;

    public override void Init()
    {
        SetGuiElementsName(GuiElementName);
        base.Init();
    }

    public override bool StartCompositor(CompositorCompositionRoot root, Node cameraPoint)
    {
        if (!OpenQuietly(root, cameraPoint))
            return false;
        root.StartCompositor(this, m_CompositionDestination);
        StartRoutine(RefreshMethod());
        return true;
    }

    public override void OnSnap() => RefreshBackButton();

    public override void OnSnapRelease() => RefreshBackButton();

    /// <summary>Waits for the stand to rise, then shows the kit; a moment later the picker's shapes are fitted again.</summary>
    public IEnumerator<Wait> RefreshMethod()
    {
        yield return Wait.Seconds(GuiDelay);
        if (OpenStand() is not null)
        {
            SoundManager.Instance.OrNull()?.CreateAudio(VikingSounds.WoodSlide, SlideDelay, false, Node.Parent, false);
            ShowCompositorGui(true);
        }
        m_ActiveType = -1;
        SetActiveType((int)m_InitialType);
        RefreshBackButton();
        yield return Wait.Seconds(PolygonDelay);
        RunChilds<PhysicsPolygon>(static polygon => polygon.ConvertPolygon());
    }

    /// <summary>The back button lights once the snowman has its body.</summary>
    public void RefreshBackButton()
    {
        if (OpenStand() is not { } stand)
            return;
        var complete = stand.IsCompleted();
        RunChilds<CompositorBackButtonGraphics>(button => button.SetOn(complete));
    }

    public void PostCreateParts()
    {
        if (OpenStand() is { } stand)
            SetRadiusFor(stand.Node);
    }

    private SnowmanComposition? OpenStand() => m_Composition.OrNull() as SnowmanComposition;
}
