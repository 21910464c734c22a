/*
 * Moves the buttons on two levels: floor visibility places the children inside the up group, while
 * the tray shifts the three groups themselves, so neither undoes the other. Refresh asks the
 * camera's floorer which neighbouring floors can be reached and hands the answer to
 * SetUpDownVisible, which acts only on a change. PostLoad puts the groups in their shut place
 * without a glide.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Shows only the floor buttons that lead somewhere, and lifts the lower buttons clear of the open tray.</summary>
public sealed class GameButtonsAnimator : InteractableObject
{
    private const float UpAboveDown = 2.5f;
    private const float Lift = 2.3f;
    private const float LiftTime = 0.5f;

    public static GameButtonsAnimator Instance = null!;

    [Authored]
    private Node m_Selection = null!;

    [Authored]
    private Node m_Up = null!;

    [Authored]
    private Node m_Down = null!;

    [Authored]
    private PhysicsBody m_UpPB = null!;

    [Authored]
    private PhysicsBody m_DownPB = null!;

    /// <summary>
    /// Both caches start false, so without this a first call with neither floor reachable would
    /// return early and leave the buttons as the scene has them.
    /// </summary>
    private bool m_FirstTime = true;
    private bool m_UpCache;
    private bool m_DownCache;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public override void PostLoad()
    {
        base.PostLoad();
        SetSelectionOpen(false, silent: true);
    }

    public void Refresh()
    {
        var floorer = CameraControll.Instance.Floorer;
        var floor = floorer.GetCurrentFloor();
        SetUpDownVisible(floorer.CanMoveToFloor(floor + 1), floorer.CanMoveToFloor(floor - 1));
    }

    public void SetUpDownVisible(bool up, bool down)
    {
        if (!m_FirstTime && up == m_UpCache && down == m_DownCache)
            return;
        if (m_FirstTime || down != m_DownCache)
            Show(m_Down, m_DownPB, m_DownCache = down);
        if (m_FirstTime || up != m_UpCache)
            Show(m_Up, m_UpPB, m_UpCache = up);
        m_FirstTime = false;
        if (!up)
            return;
        // The up button stands 2.5 above its group's origin while the down button shows, and takes
        // the origin itself when alone.
        foreach (var button in m_Up.Children)
            button.LocalPosition = new Vector3(0, down ? UpAboveDown : 0, 0);
    }

    public void SetSelectionOpen(bool o, bool silent)
    {
        var place = new Vector3(0, o ? Lift : 0, 0);
        foreach (var group in new[] { m_Selection, m_Up, m_Down })
        {
            // A glide under way is stopped first, so that it cannot pull the group off a silent
            // placement.
            var tween = TweenAdaptive.Begin(group).Stop();
            if (silent)
                group.LocalPosition = place;
            else
                tween.LocalPosition(place, LiftTime).DontUseAdaptivity().Go();
        }
    }

    /// <summary>How far the open tray has lifted a button above where it rests with the tray shut, in the world.</summary>
    public Vector2 LiftOf(Node button)
    {
        // Groups rest at local zero, so the offset from the parent is the lift itself, even
        // halfway through a glide.
        foreach (var group in new[] { m_Selection, m_Up, m_Down })
            if (button.IsUnder(group) && group.Parent is { } corner)
                return (group.Position - corner.Position).XY();
        return Vector2.Zero;
    }

    private void Show(Node group, PhysicsBody body, bool visible)
    {
        foreach (var button in group.Children)
            button.SetActive(visible);
        body.EnableBy(visible, HashText);
        body.Refresh();
    }
}
