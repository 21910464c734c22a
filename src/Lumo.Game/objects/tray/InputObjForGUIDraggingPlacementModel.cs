using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Locations;

namespace Lumo.Objects;

/// <summary>The drag of an ordinary thing, which takes on its tray look while it is held over the tray.</summary>
public class InputObjForGUIDraggingPlacementModel : StandardDraggingPlacementModel
{
    private const string TrayReason = CharacterSelectorPlacementModel.Reason;
    private const float TrayScrollMargin = 0.15f;
    private const float TrayScrollSpeed = 4;

    protected bool m_Gui;
    protected bool m_HasObjForGUI;

    private ObjectToGUIBase TraySide => m_Parent.Require<ObjectToGUIBase>();
    protected bool IsInTray => m_HasObjForGUI && TraySide.IsInGui();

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

    // Those near a musician who was carried off stop dancing, and those near where she lands start. The dance is
    // only a look: should it fail, the drag still ends, and the failure goes to the log.
    public override void Destruct()
    {
        base.Destruct();
        if (!m_HasObjForGUI || !HoldsInstrument())
            return;
        try
        {
            RegisterManager.Find<MusicBandLogic>()?.RefreshDancingOutside();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public override void InstantFinalization()
    {
        if (IsInTray)
        {
            MoveToGame();
            CharacterSelection.Instance.OrNull()?.RemoveObject(TraySide);
            TraySide.m_InGui = false;
        }
        base.InstantFinalization();
    }

    /// <summary>
    /// Ends the drag at once with the thing in the tray, as letting go there does, if it is held over the tray.
    /// </summary>
    /// <returns>Whether it went back in.</returns>
    public bool PutBackInTray()
    {
        if (!IsInTray || m_Destructed || !m_Parent.Exists())
            return false;
        m_Down = false;
        GetTransform().Get<TweenAdaptive>()?.Stop();
        DestroyDragObject();
        m_Parent.UnLockBySession(Drag.Session);
        GuiCharacterFinalization();
        m_Parent.InstantFinalization();
        return true;
    }

    public override void MoveCamera(Vector3 position)
    {
        if (!IsInTray)
        {
            base.MoveCamera(position);
            return;
        }
        var x = CameraControll.Instance.WorldToViewportPoint(position).X;
        var depth = (x - Math.Clamp(x, TrayScrollMargin, 1 - TrayScrollMargin)) / TrayScrollMargin;
        var tray = CharacterSelection.Instance;
        if (depth != 0)
            tray.WindowDisplace(tray.GetWindowPosition() + depth * TrayScrollSpeed * Time.Delta, drag: true);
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
        if (!IsInTray)
            return;
        var parameters = new CharacterSelectorPlacementModelParams(reparent: true);
        Run<BehaviourModelBase>(behaviour => behaviour.CreatePlacementModel("Selector", "", parameters));
        CharacterSelection.Instance.RefreshGuiCharacterPositions(false);
    }

    private bool HoldsInstrument() =>
        m_Parent.Exists() && GetTransform().GetAllInChildren<InstrumentAM>(includeInactive: true).Count > 0;

    private void ScaleTo(Vector3 scale) =>
        TweenAdaptive.Begin(GetTransform()).LocalScale(scale, PoseTime).FinishMethod(AllTweensFinished).Go();
}
