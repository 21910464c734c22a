using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>A building kit: the view flies to the build site, the part strip opens, and the back button ends it.</summary>
public class Compositor : UniversalSelectorBase
{
    /// <summary>The owner of the kit's requests to hide interface elements, and the reason its bodies switch.</summary>
    public const string Owner = "Composer";

    /// <summary>The location's own dock of buttons, hidden while a kit is open.</summary>
    public const string MainDock = "Dock";

    private const float OpeningSlideDelay = 0.6f;
    private const float ClosingSlideDelay = 0.1f;

    [Authored]
    protected float m_Zoom;

    [Authored]
    protected float m_ZoomDelayIn = 2;

    [Authored]
    protected float m_ToCompositorMoverDelay = 0.2f;

    [Authored]
    protected float m_ToGameMoverDelay = 1;

    [Authored]
    protected float m_CircleRadius;

    [Authored]
    protected Node? m_LeftCentrise;

    [Authored]
    protected Node? m_RightCentrise;

    [Authored]
    protected float m_BackToGameXOffset;

    [Authored]
    protected int m_ActiveType = -1;

    [Authored]
    protected string m_GuiElementsName = "";

    protected CompositorCompositionRoot? m_Composition;
    protected AudioElement? m_Music;

    public int ActiveType => m_ActiveType;

    public override void Init()
    {
        ShowCompositorGui(false);
        base.Init();
        ClosePanel();
    }

    public override void ResetState()
    {
        base.ResetState();
        ShowCompositorGui(false);
    }

    /// <summary>An open kit is never saved: it closes first, and the composition comes back with its game bodies on.</summary>
    public override void PreSave()
    {
        if (m_Composition.Exists())
            StopCompositor();
        base.PreSave();
    }

    /// <summary>Opens the kit on a composition, unless some kit is open already.</summary>
    public virtual bool StartCompositor(CompositorCompositionRoot root, Node cameraPoint)
    {
        if (!OpenQuietly(root, cameraPoint))
            return false;
        PlaySlide(OpeningSlideDelay);
        ShowCompositorGui(true);
        return true;
    }

    /// <summary>Everything of the opening but its sound and the kit's interface, which a kit may bring in later.</summary>
    protected bool OpenQuietly(CompositorCompositionRoot root, Node cameraPoint)
    {
        if (Stage.FindFirst<CompositorFakeDialog>() is not null)
            return false;
        Node.Add<CompositorFakeDialog>().SetCompositor(this);
        m_Composition = root;
        OpenPanel();
        GuiElementsManager.Instance.SetElementStatus(MainDock, Owner, true);

        var mover = CreateCameraPointMover();
        mover.SetTargetPosition(cameraPoint.Position.XY());
        mover.SetBackToGameXOffset(m_BackToGameXOffset);
        mover.SetDelay(m_ToCompositorMoverDelay);

        CharacterSelection.Instance.OrNull()?.ClosePanel();
        InputProcess.Instance.ForceAllUpHard();
        return true;
    }

    /// <summary>The composition has arrived at the build site: the kit's tune plays on from where it paused.</summary>
    public virtual void StartCompositorEnd()
    {
        m_Music ??= SoundManager.Instance.CreateAudioLoop(VikingSounds.ConstructorMusic, Node.Parent, false);
        m_Music?.Pause(false);
    }

    public virtual CameraPointMover CreateCameraPointMover() => CameraControll.Instance.ChangeMover<CameraPointMover>();

    public virtual void StopCompositor()
    {
        m_Music?.Pause(true);
        foreach (var dialog in GetAll<CompositorFakeDialog>())
            dialog.DestroyNow();
        InputProcess.Instance.ForceAllUpSoft();
        ClosePanel();
        GuiElementsManager.Instance.SetElementStatus(MainDock, Owner, false);
        PlaySlide(ClosingSlideDelay);

        if (CameraControll.Instance.Get<CameraPointMover>() is { } mover)
        {
            mover.MoveToGame();
            mover.SetDelay(m_ToGameMoverDelay);
        }
        ShowCompositorGui(false);
        m_Composition.OrNull()?.StopCompositor();
        m_Composition = null;
        ClearActiveView();
    }

    /// <summary>Shows the strip of a part type, and raises its view button.</summary>
    public virtual void SetActiveType(int type)
    {
        if (type == m_ActiveType)
            return;
        m_ActiveType = type;
        RunChilds<UniversalSelectorViewButton>(button => button.SetSelected(button.GetViewType() == type));
        SetView(type);
        ResetWindowPosition();
    }

    /// <summary>A new part has just come out of the strip.</summary>
    public virtual void EjectObject(Node part) { }

    public virtual void ShowCompositorGui(bool visible) =>
        GuiElementsManager.Instance.OrNull()?.SetElementStatus(m_GuiElementsName, Owner, !visible);

    /// <summary>A part has gone into a holder of the composition.</summary>
    public virtual void OnSnap() { }

    /// <summary>A part has been taken out of a holder of the composition.</summary>
    public virtual void OnSnapRelease() { }

    public override void TogglePanel()
    {
        base.TogglePanel();
        var camera = CameraControll.Instance;
        if (!m_Opened)
        {
            camera.ChangeZoomer<CameraZoomerOut>();
            return;
        }
        var zoomer = camera.ChangeZoomer<CameraZoomerIn>();
        zoomer.SetDelay(m_ZoomDelayIn);
        zoomer.SetZoom(m_Zoom);
        if (m_Composition.Exists())
            SetRadiusFor(m_Composition.Node);
    }

    public CompositorCompositionRoot? GetComposition() => m_Composition;

    public void SetGuiElementsName(string name) => m_GuiElementsName = name;

    public string GetGuiElementsName() => m_GuiElementsName;

    /// <summary>Sizes the connection circles under a node for the zoom that the open kit shows.</summary>
    public void SetRadiusFor(Node root)
    {
        var radius = m_CircleRadius / CameraControll.Instance.GetInitialOrthoSize() * m_Zoom;
        foreach (var circle in root.GetAllInChildren<CompositorConnectionPhysicsCircle>(includeInactive: true))
            circle.SetRadius(radius);
    }

    /// <summary>The middle of the free build area between the two screen-pinned edge markers.</summary>
    public Vector3 GetCentrisePosition()
    {
        foreach (var edge in new[] { m_LeftCentrise, m_RightCentrise })
            edge.OrNull()?.GetAllInChildren<PhysicsButtonRect>(includeInactive: true).ForEach(rect => rect.Refresh());
        var left = m_LeftCentrise.OrNull()?.Position ?? Vector3.Zero;
        var right = m_RightCentrise.OrNull()?.Position ?? Vector3.Zero;
        return (left + right) * 0.5f;
    }

    private void PlaySlide(float delay) =>
        SoundManager.Instance.OrNull()?.CreateAudio(VikingSounds.WoodSlide, delay, false, Node.Parent, false);
}
