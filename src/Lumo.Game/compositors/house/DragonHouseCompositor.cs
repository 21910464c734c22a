using Lumo.Application;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>The dragon house's kit: the house flies into the free room of the view, and its parts can be swapped and painted.</summary>
public class DragonHouseCompositor : ColorCompositor
{
    public const string GuiElementName = "HouseCompositor";

    /// <summary>The build site sits this far right of the middle of the free room.</summary>
    private const float BuildSiteShift = 1;

    /// <summary>How near the view must come before the second lift sound, going and coming back.</summary>
    private const float UpSoundDistance = 0.5f;
    private const float DownSoundDistance = 3.5f;

    [Authored]
    private Node m_CompositionDestination = null!;

    [Authored]
    private DragonHouseViewType m_InitialType;

    public override void Init()
    {
        SetGuiElementsName(GuiElementName);
        base.Init();
        ShowCompositorGui(false);
    }

    public override bool StartCompositor(CompositorCompositionRoot root, Node cameraPoint)
    {
        var site = m_CompositionDestination.Position;
        m_CompositionDestination.Position = site with { X = GetCentrisePosition().X + BuildSiteShift };
        // The colour kit's opening paints the colour row for the house.
        if (!base.StartCompositor(root, cameraPoint))
            return false;
        root.StartCompositor(this, m_CompositionDestination);
        m_ActiveType = -1;
        SetActiveType((int)m_InitialType);
        return true;
    }

    public override CameraPointMover CreateCameraPointMover()
    {
        var mover = CameraControll.Instance.ChangeMover<CameraPointMoverWithAudio>();
        mover.SetAudioParams(
            VikingSounds.LiftUp1,
            VikingSounds.LiftUp2,
            VikingSounds.LiftUp1,
            VikingSounds.LiftUp2,
            UpSoundDistance,
            DownSoundDistance
        );
        return mover;
    }
}
