using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// The ship kit: the view flies to the slipway while the slot rises, and only then does the part strip slide in, always
/// on the initial kind. The back button lights once the ship has a hull and one more part.
/// </summary>
public class ShipCompositor : Compositor
{
    public const string GuiElementName = "ShipCompositor";

    private const float GuiDelay = 1.5f;
    private const float SlideDelay = 0.6f;
    private const float PolygonsDelay = 1;

    /// <summary>Where the ship's parts live while the kit is open.</summary>
    [Authored]
    private Node m_CompositionDestination = null!;

    [Authored]
    private ShipViewType m_InitialType;

    public override void Init()
    {
        m_GuiElementsName = GuiElementName;
        base.Init();
    }

    /// <summary>The kit's opening without its sound and strip, which wait until the slot is on its way up.</summary>
    public override bool StartCompositor(CompositorCompositionRoot root, Node cameraPoint)
    {
        if (!OpenQuietly(root, cameraPoint))
            return false;
        root.StartCompositor(this, m_CompositionDestination);
        StartRoutine(Refresh());
        return true;
    }

    public override void OnSnap() => RefreshBackButton();

    public override void OnSnapRelease() => RefreshBackButton();

    public void PostCreateParts()
    {
        if (m_Composition.Exists())
            SetRadiusFor(m_Composition.Node);
    }

    /// <summary>While a ship is being built, the back button lights only for a whole one.</summary>
    public void RefreshBackButton()
    {
        if (m_Composition is not ShipComposition composition || !composition.Exists())
            return;
        var complete = composition.IsCompleted();
        RunChilds<CompositorBackButtonGraphics>(button => button.SetOn(complete));
    }

    private IEnumerator<Wait> Refresh()
    {
        yield return Wait.Seconds(GuiDelay);
        if (m_Composition.Exists())
        {
            SoundManager.Instance.OrNull()?.CreateAudio(VikingSounds.WoodSlide, SlideDelay, false, Node.Parent, false);
            ShowCompositorGui(true);
        }
        m_ActiveType = -1;
        SetActiveType((int)m_InitialType);
        RefreshBackButton();
        yield return Wait.Seconds(PolygonsDelay);
        RunChilds<PhysicsPolygon>(static polygon => polygon.ConvertPolygon());
    }
}
