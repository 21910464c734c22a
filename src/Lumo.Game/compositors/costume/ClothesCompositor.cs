using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// The costume kit. A lift brings the costume base up; a body, legs, shoes and a box light its four stars and its back
/// button; leaving a complete costume packs it into a gift box, leaving an unfinished one keeps it on the base.
/// </summary>
public class ClothesCompositor : ColorCompositor
{
    public const string GuiElementName = "ClothesCompositor";

    private const float GuiDelay = 1.5f;
    private const float OpeningSlideDelay = 0.6f;
    private const float ClosingSlideDelay = 0.1f;
    private const float PolygonDelay = 1;
    private const int FullStars = 4;

    [Authored]
    private Node m_CompositionDestination = null!;

    [Authored]
    private ClothesViewType m_InitialType;

    [Authored]
    private ColorDragonCompositorStars? m_Stars;

    private bool m_GuiShown;

    private ClothesComposition? Costume => m_Composition.OrNull() as ClothesComposition;

    public override void Init()
    {
        SetGuiElementsName(GuiElementName);
        base.Init();
    }

    /// <summary>Unlike other kits, the slide and the kit's buttons come only once the lift is on its way.</summary>
    public override bool StartCompositor(CompositorCompositionRoot root, Node cameraPoint)
    {
        if (!OpenQuietly(root, cameraPoint))
            return false;
        root.StartCompositor(this, m_CompositionDestination);
        RefreshRanking(false);
        StartRoutine(OpenAfterLift());
        return true;
    }

    /// <summary>A complete costume is packed on leaving; an unfinished one simply stays on its base.</summary>
    public override void StopCompositor()
    {
        StopAllRoutines();
        if (Costume is { } costume && costume.IsBusyCreating())
            return;
        if (GetStars() != FullStars)
        {
            StopCompositorOwn();
            return;
        }
        InputProcess.Instance.ForceAllUpSoft();
        ShowCompositorGui(false);
        PlaySlide(ClosingSlideDelay);
        Costume?.CreateBox();
    }

    /// <summary>Closes the kit as every kit closes, without looking at the costume.</summary>
    public void StopCompositorOwn()
    {
        var guiShown = m_GuiShown;
        base.StopCompositor();
        // Buttons that never came in, or went already as the costume was packed, slide nowhere: the strip is shut now.
        if (!guiShown)
            SelectorClosed();
    }

    public override void ShowCompositorGui(bool visible)
    {
        m_GuiShown = visible;
        base.ShowCompositorGui(visible);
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

    public void RefreshRanking(bool manual) => m_Stars.OrNull()?.SetCount(GetStars(), manual);

    /// <summary>The back button shines exactly while the costume is complete.</summary>
    public void RefreshBackButton()
    {
        var complete = GetStars() == FullStars;
        RunChilds<CompositorBackButtonGraphics>(button => button.SetOn(complete));
    }

    public void PostCreateParts()
    {
        if (Costume is { } costume)
            SetRadiusFor(costume.Node);
    }

    /// <summary>The part pictures in the strip wear the colour chosen for their kind of part.</summary>
    public override void RefreshColorsInCompositorSelector()
    {
        if (Costume is { } costume)
        {
            foreach (var root in m_MaterialColorTransforms)
            foreach (var coloring in root.GetAllInChildren<ClothesColoring>(includeInactive: true))
            {
                if (coloring.Get<ClothesObjectType>() is { } part)
                    coloring.SetColors(costume.GetColorIndex(part.GetObjectTypeInt()));
            }
        }
        base.RefreshColorsInCompositorSelector();
    }

    private IEnumerator<Wait> OpenAfterLift()
    {
        yield return Wait.Seconds(GuiDelay);
        PlaySlide(OpeningSlideDelay);
        ShowCompositorGui(true);
        m_ActiveType = -1;
        SetActiveType((int)m_InitialType);
        RefreshBackButton();
        yield return Wait.Seconds(PolygonDelay);
        RunChilds<PhysicsPolygon>(static polygon => polygon.ConvertPolygon());
    }

    private int GetStars() => Costume?.GetStars() ?? 0;

    private void PlaySlide(float delay) =>
        SoundManager.Instance.OrNull()?.CreateAudio(VikingSounds.WoodSlide, delay, false, Node.Parent, false);
}
