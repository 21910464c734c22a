/*
 * Opens and closes the tray by moving its panel along Y. TogglePanel flips m_Opened, picks a tab
 * on the first opening and starts TweenPanel, which keeps PanelFrameKey registered until the
 * tween's Finished callback releases it. TweenPanelInstant jumps to the end state instead. Both
 * switch the panel through SetPanelActive, which replaces a pending delayed switch.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Characters;

// Sliding the panel in and out.
public partial class CharacterSelection
{
    private const string PanelFrameKey = "panel";
    private const float OpenY = 2;
    private const float ClosedY = -2.2f;
    private const float ParkedY = -0.8f;
    private const float ClosingDelay = 0.3f;
    private const int SettlingFrames = 3;

    [Authored]
    private TweenPositionY_NoOrder m_PanelTween = null!;

    private bool panelHasBeenOpened;
    private bool m_Opened;
    private Routine? m_PendingActivation;

    private Node Panel => m_PanelTween.Node;

    public bool IsOpened() => m_Opened;

    public void ClosePanel()
    {
        if (m_Opened)
            TogglePanel();
    }

    public void TogglePanel()
    {
        m_Opened = !m_Opened;
        if (m_Opened)
        {
            if (!panelHasBeenOpened)
            {
                panelHasBeenOpened = true;
                // SetActiveType returns early when the type is unchanged, so clearing it first
                // makes sure that the tab is set up.
                _activeType = NoType;
                SetActiveType(GetIslandTypeFromWorldName());
            }
            RefreshGuiCharacterPositions(true);
        }
        TweenPanel(m_Opened);
        GameButtonsAnimator.Instance.OrNull()?.SetSelectionOpen(m_Opened, silent: false);
        CameraControll.Instance.Run<CameraParentSelectorMover>(mover => mover.TweenMainCamera(m_Opened));
    }

    private void TweenPanel(bool open)
    {
        FrameManager.Instance.Register(PanelFrameKey);
        (m_PanelTween.from, m_PanelTween.to) = open ? (ClosedY, OpenY) : (OpenY, ClosedY);
        m_PanelTween.Delay = open ? 0 : ClosingDelay;
        EnableTouch(open);
        // The panel has to be active before it slides in, but when closing it stays active until
        // Finished, or the slide would not be seen.
        if (open)
            SetPanelActive(true, withDelay: false);
        m_PanelTween.Finished = () =>
        {
            if (open)
                Run<PhysicsBody>(static body => body.Refresh());
            else
                SetPanelActive(false, withDelay: false);
            FrameManager.Instance.Unregister(PanelFrameKey);
        };
        m_PanelTween.Reset();
        m_PanelTween.Play();
    }

    private void TweenPanelInstant(bool open)
    {
        m_PanelTween.Reset();
        m_PanelTween.Enabled = false;
        EnableTouch(open);
        SetPanelActive(open, withDelay: !open);
        // A closed panel is parked at -0.8 rather than -2.2, but the next opening still slides
        // from ClosedY, since TweenPanel sets both ends.
        Panel.LocalPosition = Panel.LocalPosition.WithY(open ? OpenY : ParkedY);
    }

    private void EnableTouch(bool on) => Run<PhysicsBody>(body => body.EnableBy(on, HashText));

    // The delay lets what was just loaded into the tray take its first steps.
    private void SetPanelActive(bool active, bool withDelay)
    {
        // Without this, an earlier delayed switch could run some frames later and undo the newer
        // one.
        if (m_PendingActivation is not null)
            StopRoutine(m_PendingActivation);
        // On an inactive node the delay is skipped and the panel is switched at once.
        m_PendingActivation = withDelay && Node.IsActive ? StartRoutine(Later()) : null;
        if (m_PendingActivation is null)
            Panel.SetActive(active);

        IEnumerator<Wait> Later()
        {
            for (var frame = 0; frame < SettlingFrames; frame++)
                yield return Wait.EndOfFrame;
            Panel.SetActive(active);
        }
    }
}
