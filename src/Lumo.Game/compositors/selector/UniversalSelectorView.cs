/*
 * Scrolls a row of entries by shifting one node against a window offset, and hands a held or
 * pulled entry to its finger. The touch methods pick the entry and time the press, while the
 * Vector2 overload of WindowDisplace scrolls, adds up the travel and may eject. Drags, glides and
 * the pull back from the far end share WindowDisplace(float, bool), which stores the step just
 * asked for. Process repeats that step as a glide when nothing else moved the strip, and
 * FixedProcess shrinks it.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>A strip of entries that a finger slides sideways, with a glide after a swipe, and pulls entries out of.</summary>
public class UniversalSelectorView : AdvancedMonoBehaviour_Old
{
    private const string ScrollFrameKey = "panel_drag";
    /// <summary>
    /// Counted in Process calls: after a scroll the next three take it to 2, 1 and 0, and the last
    /// gives up the frame key.
    /// </summary>
    private const int FastFramesAfterScroll = 3;
    private const float GlideBackSpeed = 4;
    private const float InertiaKept = 0.77f;
    /// <summary>
    /// A glide ends below this step; one that starts at 0.2 gets there after 21 FixedProcess calls,
    /// each keeping 0.77 of it.
    /// </summary>
    private const float SpentInertia = 0.001f;
    private const float PullHeight = 0.3f;
    private const float PullDrift = 1.5f;
    private const float HoldSeconds = 0.4f;
    private const float HoldDrift = 0.3f;

    [Authored]
    protected Node m_DragTransform = null!;

    [Authored]
    protected bool m_CentrizeIfWidthShorter;

    [Authored]
    protected Node? m_ViewTransform;

    [Authored]
    protected Vector3 m_InitialWindowPosition;

    protected UniversalSelectorBase? m_Parent;
    protected readonly List<UniversalSelectorEntityBase> m_Entities = [];
    protected float m_WindowPosition;
    protected bool m_Dirty = true;
    /// <summary>
    /// Old offset minus the requested one, so it is negative while the offset grows; Process
    /// subtracts it to go on the same way.
    /// </summary>
    protected float m_LastDisplace;
    /// <summary>
    /// Set by a scroll and cleared at the end of Process, so a glide step is added only when the
    /// strip has not already moved since the last call.
    /// </summary>
    protected bool m_Displacing;
    protected int m_Frames;
    protected float m_DownTime;
    /// <summary>
    /// Sums absolute steps since the finger came down, so it never shrinks during a press: 0.2 up
    /// and 0.2 down count as 0.4, enough for a pull.
    /// </summary>
    protected Vector2 m_DragSum;
    protected UniversalSelectorEntityBase? m_PossibleEntity;
    protected int m_LastIndex;

    public float WindowPosition => m_WindowPosition;

    public IReadOnlyList<UniversalSelectorEntityBase> Entities => m_Entities;

    public override void OnStart()
    {
        // The order in which the children are found becomes the left to right order of the strip.
        m_Entities.Clear();
        GetAllInChildren(m_Entities, includeInactive: true);
    }

    public virtual void ActionDown(Vector3 position, int finger)
    {
        m_DownTime = 0;
        m_PossibleEntity = null;
        m_LastIndex = finger;
        m_DragSum = Vector2.Zero;
        // The first match wins, and a point outside every entry leaves null, which turns off both
        // ways of ejecting for this press.
        m_PossibleEntity = m_Entities.Find(entry => entry.CanSelect(position));
    }

    public virtual void ActionStay(Vector3 position)
    {
        m_DownTime += Time.Delta;
        CheckTime();
    }

    public virtual void ActionUp(Vector3 position) => m_PossibleEntity = null;

    public virtual void Reset()
    {
        // Zeroing the last step as well ends any glide, but the strip keeps its offset.
        m_PossibleEntity = null;
        m_DragSum = Vector2.Zero;
        m_DownTime = 0;
        m_LastDisplace = 0;
    }

    /// <summary>The width of the view at rest, in the panel's units.</summary>
    public virtual float GetScreenWidth() =>
        2 * CameraControll.Instance.GetInitialOrthoSize() * Screen.Width / Screen.Height;

    public virtual void SetParent(UniversalSelectorBase panel) => m_Parent = panel;

    public virtual float GetAllEntitiesWidth() => m_Entities.Sum(entry => entry.GetWidth());

    /// <summary>
    /// The node moves left as the offset grows: with an initial X of -10, an offset of 3 puts it at
    /// -13.
    /// </summary>
    public virtual void PassWindowPosition(float position) =>
        m_DragTransform.LocalPosition = new Vector3(
            m_InitialWindowPosition.X - position,
            m_InitialWindowPosition.Y,
            m_InitialWindowPosition.Z
        );

    /// <summary>Glides back while the strip's right end is inside the view.</summary>
    public virtual void ProcessAutoMove()
    {
        var (width, all) = (GetScreenWidth(), GetAllEntitiesWidth());
        // With a view of 20 and a strip of 30, offsets up to 10 need no correction; a strip that
        // fits in the view is left alone.
        if (all <= width || all - m_WindowPosition >= width)
            return;
        var target = m_WindowPosition - (all - width);
        // Passing false skips the far end clamp, so the strip slides back over several frames
        // instead of snapping.
        WindowDisplace(Maths.MoveTowards(m_WindowPosition, target, GlideBackSpeed * Time.Delta), false);
    }

    public virtual void Process()
    {
        if (m_Dirty)
            RefreshEntitiesPositions(false);
        ProcessAutoMove();
        // Runs after the pull back, which also counts as a displacement, so the two never move the
        // strip in the same call.
        if (!m_Displacing && MathF.Abs(m_LastDisplace) > SpentInertia)
            WindowDisplace(m_WindowPosition - m_LastDisplace, true);
        // Must come after the glide, which sets the flag itself; otherwise each glide step would
        // block the next one.
        m_Displacing = false;
        if (m_Frames > 0 && --m_Frames == 0)
            FrameManager.Instance.Unregister(ScrollFrameKey);
    }

    /// <summary>A pull upwards or downwards, not sideways, takes the entry out.</summary>
    public virtual void CheckUp()
    {
        if (m_PossibleEntity.Exists() && m_DragSum.Y > PullHeight && m_DragSum.X < PullDrift)
            m_PossibleEntity.Eject(m_LastIndex);
    }

    /// <summary>A finger that rests on an entry takes it out.</summary>
    public virtual void CheckTime()
    {
        // Once the summed travel reaches the drift limit, this press can no longer count as a
        // hold, even if the finger then rests.
        if (m_PossibleEntity.Exists() && m_DownTime > HoldSeconds && m_DragSum.Length() < HoldDrift)
            m_PossibleEntity.Eject(m_LastIndex);
    }

    /// <summary>Scrolls to an offset from the first entry. Only a drag is stopped at the far end.</summary>
    public virtual void WindowDisplace(float position, bool drag)
    {
        m_Frames = FastFramesAfterScroll;
        FrameManager.Instance.Register(ScrollFrameKey);
        m_Parent.OrNull()?.RefreshTimeToClose();
        // Taken before clamping, so a glide that runs into an end keeps asking for the same step
        // until FixedProcess wears it down.
        m_LastDisplace = m_WindowPosition - position;
        m_WindowPosition = position;

        var (width, all) = (GetScreenWidth(), GetAllEntitiesWidth());
        // View 20, strip 30: a drag to 12 stops at 10. For a strip of 15 the difference is -5, and
        // Max holds the offset at 0.
        if (drag && width + position > all)
            m_WindowPosition = MathF.Max(all - width, 0);
        else if (position < 0)
            m_WindowPosition = 0;
        PassWindowPosition(m_WindowPosition);
        m_Displacing = true;
    }

    public virtual void RefreshEntitiesPositions(bool fast)
    {
        MoveEntitiesToPositions();
        if (fast)
            m_Entities.ForEach(entry => entry.FinalizeMove());
    }

    public virtual void MoveEntitiesToPositions()
    {
        var (width, all) = (GetScreenWidth(), GetAllEntitiesWidth());
        // A view of 20 with entries 4 and 6 wide leaves 10 over, so they start at 5 and 9; without
        // centring they start at 0 and 4.
        var x = width > all && m_CentrizeIfWidthShorter ? (width - all) / 2 : 0;
        for (var i = 0; i < m_Entities.Count; i++)
        {
            m_Entities[i].Move(x, i);
            x += m_Entities[i].GetWidth();
        }
    }

    public void SetVisible(bool visible) => m_ViewTransform.OrNull()?.SetActive(visible);

    public void FixedProcess() => m_LastDisplace *= InertiaKept;

    public void WindowDisplace(Vector2 difference)
    {
        // Only the sideways part scrolls; the vertical part just feeds the sum, which must be
        // updated before CheckUp reads it.
        WindowDisplace(m_WindowPosition + difference.X, true);
        m_DragSum += new Vector2(MathF.Abs(difference.X), MathF.Abs(difference.Y));
        CheckUp();
    }

    /// <summary>The finger goes to the entry, which may make a thing for it.</summary>
    public Node? EjectEntity(UniversalSelectorEntityBase entry, int finger) => entry.Eject(finger);

    public int SortEntities() => 0;

    /// <summary>A strip no longer on show stops where it is, and no longer keeps the frame rate up.</summary>
    public void StopGliding()
    {
        m_LastDisplace = 0;
        if (m_Frames == 0)
            return;
        // Zeroed so that a later Process does not count down and unregister the key a second time.
        m_Frames = 0;
        FrameManager.Instance.OrNull()?.Unregister(ScrollFrameKey);
    }

    public void ResetWindowPosition()
    {
        // Goes round WindowDisplace, so the jump neither registers the frame key nor refreshes the
        // parent's closing time.
        m_WindowPosition = 0;
        m_LastDisplace = 0;
        PassWindowPosition(0);
    }
}
