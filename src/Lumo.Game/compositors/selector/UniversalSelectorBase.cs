/*
 * Keeps the strips found among its children, passes touches and steps to the active one, and runs
 * the panel's opening and closing. Init gathers the strips and leaves none active, so input does
 * nothing to them until SetView picks one. TogglePanel starts a tween through SelectorOpening or
 * SelectorClosing, and the tween's end calls SelectorOpened or SelectorClosed. The frame key is
 * registered at the start of each move and unregistered at its end.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>A panel of sliding strips, one shown at a time, that opens and closes at the bottom of the view.</summary>
public class UniversalSelectorBase : InteractableObject
{
    [Authored]
    protected float m_CloseTime;

    [Authored]
    protected Node? m_PanelTransform;

    [Authored]
    protected Node? m_DragTransform;

    protected UniversalSelectorView? m_ActiveView;
    protected readonly List<UniversalSelectorView> m_Views = [];
    protected bool m_Opened;
    protected float m_AutoCloseTime;

    private string FrameKey => field ??= "panel_" + HashText;

    public UniversalSelectorView? ActiveView => m_ActiveView;

    public override void Init()
    {
        m_ActiveView = null;
        // Emptied first, so that a second Init does not list the strips twice.
        m_Views.Clear();
        RunChilds<UniversalSelectorView>(m_Views.Add);
        foreach (var view in m_Views)
        {
            view.SetParent(this);
            view.Reset();
        }
        base.Init();
        SelectorClosed();
    }

    public override void OnDisable() => SafeRun(SelectorClosed);

    /// <summary>
    /// The key may still be registered if the panel goes in the middle of a tween.
    /// </summary>
    public override void OnDestroy() => FrameManager.Instance.OrNull()?.Unregister(FrameKey);

    public override void OnStep() => m_ActiveView.OrNull()?.Process();

    public override void OnFixedStep() => m_ActiveView.OrNull()?.FixedProcess();

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_ActiveView.OrNull()?.ActionDown(position, finger);
    }

    public override void ActionStay(Vector3 position) => m_ActiveView.OrNull()?.ActionStay(position);

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_ActiveView.OrNull()?.ActionUp(position);
    }

    public override void ResetState()
    {
        base.ResetState();
        ClearActiveView();
        m_Views.ForEach(view => view.Reset());
    }

    public virtual void SelectorOpening()
    {
        m_Opened = true;
        // The panel is switched on before it slides in; on closing, SelectorClosed switches it off
        // only after it has slid out.
        SetPanel(true);
        FrameManager.Instance.Register(FrameKey);
    }

    public virtual void SelectorClosing()
    {
        m_Opened = false;
        FrameManager.Instance.Register(FrameKey);
    }

    public virtual void SelectorOpened() => FrameManager.Instance.OrNull()?.Unregister(FrameKey);

    public virtual void SelectorClosed()
    {
        FrameManager.Instance.OrNull()?.Unregister(FrameKey);
        SetPanel(false);
    }

    public virtual void SetPanel(bool open) { }

    public virtual void TogglePanel()
    {
        // m_Opened flips as the tween starts, not as it ends: OpenPanel during an opening does
        // nothing, while ClosePanel then turns the panel back.
        var open = !m_Opened;
        // Entries are put in place before the panel comes into sight.
        if (open)
            m_ActiveView.OrNull()?.RefreshEntitiesPositions(true);
        if (open)
            SelectorOpening();
        else
            SelectorClosing();
        RunChilds<UniversalSelectorPanelTween>(tween => tween.TweenPanel(open, open ? SelectorOpened : SelectorClosed));
        m_AutoCloseTime = m_CloseTime;
    }

    public virtual void OpenPanel()
    {
        if (!m_Opened)
            TogglePanel();
    }

    public virtual void ClosePanel()
    {
        if (m_Opened)
            TogglePanel();
    }

    /// <summary>Shows the strip of that number; a number without a strip shows none.</summary>
    public void SetView(int view)
    {
        // With three strips, 0 to 2 pick one, while -1 or 3 gives null and the loop below hides
        // them all.
        var shown = view >= 0 && view < m_Views.Count ? m_Views[view] : null;
        // Choosing the strip already on show lets it glide on.
        if (shown != m_ActiveView)
            ClearActiveView();
        m_ActiveView = shown;
        for (var i = 0; i < m_Views.Count; i++)
            m_Views[i].SetVisible(i == view);
    }

    public bool IsOpened() => m_Opened;

    /// <summary>No strip is on show; the one that was stops gliding, as nothing moves it on now.</summary>
    protected void ClearActiveView()
    {
        m_ActiveView.OrNull()?.StopGliding();
        m_ActiveView = null;
    }

    public void RefreshTimeToClose() => m_AutoCloseTime = m_CloseTime;

    /// <summary>The panel hangs under the view, so its touch shapes change size with the zoom.</summary>
    public void OrthoSizeChanged()
    {
        // Polygons are converted before the bodies are refreshed, so that the refresh works from
        // the new shapes.
        RunChilds<PhysicsPolygon>(static polygon => polygon.ConvertPolygon());
        RunChilds<PhysicsBody>(static body => body.Refresh());
    }

    public void WindowDisplace(Vector2 difference) => m_ActiveView.OrNull()?.WindowDisplace(difference);

    public void ResetWindowPosition() => m_ActiveView.OrNull()?.ResetWindowPosition();
}
