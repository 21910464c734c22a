using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>The drag of an ordinary thing, which takes on its tray look while it is held over the tray.</summary>
public class InputObjForGUIDraggingPlacementModel : StandardDraggingPlacementModel
{
    private const string TrayReason = "selector";

    protected bool m_Gui;
    protected bool m_HasObjForGUI;

    private ObjectToGUIBase TraySide => m_Parent.Require<ObjectToGUIBase>();
    private bool IsInTray => m_HasObjForGUI && TraySide.IsInGui();

    public override void Construct()
    {
        base.Construct();
        m_HasObjForGUI = m_Parent.Get<ObjectToGUIBase>() is not null;
        if (IsInTray)
            MoveToGui();
    }

    public override void InputActionDown(Vector2 position, int finger)
    {
        base.InputActionDown(position, finger);
        if (m_HasObjForGUI)
            RefreshActionAnimation();
    }

    public override void InputActionUp(Vector2 position)
    {
        base.InputActionUp(position);
        if (m_HasObjForGUI)
            GuiCharacterFinalization();
    }

    public override void InstantFinalization()
    {
        if (IsInTray)
        {
            MoveToGame();
            TraySide.m_InGui = false;
        }
        base.InstantFinalization();
    }

    public override void MoveCamera(Vector3 position)
    {
        if (!IsInTray)
            base.MoveCamera(position);
    }

    /// <summary>The tray look keeps its size on screen whatever the zoom.</summary>
    public virtual void OrthoSizeChanged()
    {
        if (m_Gui)
            TweenToGui();
    }

    public virtual void TweenToGui() => ScaleTo(TraySide.GetSelectionScale(drag: true));

    public virtual void MoveToGui()
    {
        if (!m_HasObjForGUI)
            return;
        m_Gui = true;
        TweenToGui();
        RunChilds<PhysicsBody>(body => body.EnableBy(false, TrayReason));
    }

    public virtual void MoveToGame()
    {
        if (!m_HasObjForGUI)
            return;
        m_Gui = false;
        ScaleTo(Vector3.One);
        RunChilds<PhysicsBody>(body => body.EnableBy(true, TrayReason));
    }

    /// <summary>A thing let go over the tray takes its place there instead of falling.</summary>
    public virtual void GuiCharacterFinalization()
    {
        if (IsInTray)
            Run<BehaviourModelBase>(behaviour => behaviour.CreatePlacementModel("Selector"));
    }

    private void ScaleTo(Vector3 scale) =>
        TweenAdaptive.Begin(GetTransform()).LocalScale(scale, PoseTime).FinishMethod(AllTweensFinished).Go();
}
