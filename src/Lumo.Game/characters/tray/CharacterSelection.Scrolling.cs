using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Characters;

// Scrolling the strip. The tray's own node moves, and the tabs go with it.
public partial class CharacterSelection
{
    private const string ScrollFrameKey = "panel_drag";
    private const int FastFramesAfterScroll = 3;
    private const float TopSpeed = 30;
    private const float GapClosingSpeed = 4;
    private const float InertiaKept = 0.77f;
    private const float SpentInertia = 0.001f;

    private Vector3 m_InitialWindowPosition;
    private float m_WindowPosition;
    private float m_LastDisplace;
    private bool m_Displacing;
    private int m_Frames;

    private bool IsScrollable => GetScreenWidth() < GetObjectsWidth();
    private Vector3 ScrolledPosition => new(m_InitialWindowPosition.X - m_WindowPosition, 0, 0);

    public float GetWindowPosition() => m_WindowPosition;

    public void ResetWindowPosition() => JumpTo(0);

    public float GetScreenWidth() => CharacterSelectionTab.GetScreenWidth();

    public float GetObjectsWidth() => _activeTab?.GetObjectsWidth() ?? 0;

    /// <summary>Scrolls to an offset from the strip's start. Only a drag is stopped at the far end.</summary>
    public void WindowDisplace(float position, bool drag)
    {
        m_Frames = FastFramesAfterScroll;
        // A finger can go on scrolling a tray that another has closed, and a closed one counts no frames.
        if (m_Opened)
            FrameManager.Instance.Register(ScrollFrameKey);
        m_LastDisplace = m_WindowPosition - position;
        m_WindowPosition = MathF.Max(0, drag ? MathF.Min(position, GetObjectsWidth() - GetScreenWidth()) : position);
        Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, ScrolledPosition, TopSpeed * Time.Delta);
        m_Displacing = true;
    }

    public override void OnFixedStep() => m_LastDisplace *= InertiaKept;

    public override void ActionDown(Vector3 position, int finger)
    {
        if (IsScrollable)
            base.ActionDown(position, finger);
    }

    public override void ActionStay(Vector3 position)
    {
        if (m_Pressed)
            base.ActionStay(position);
    }

    public override void ActionUp(Vector3 position)
    {
        m_LastDisplace = 0;
        if (m_Pressed)
            base.ActionUp(position);
    }

    private void JumpTo(float offset)
    {
        m_WindowPosition = offset;
        m_LastDisplace = 0;
        Node.LocalPosition = ScrolledPosition;
    }

    private void StepScrolling()
    {
        ProcessAutoMove();
        if (!m_Displacing && MathF.Abs(m_LastDisplace) > SpentInertia)
            WindowDisplace(m_WindowPosition - m_LastDisplace, drag: true);
        m_Displacing = false;
        if (m_Frames > 0 && --m_Frames == 0)
            FrameManager.Instance.Unregister(ScrollFrameKey);
    }

    /// <summary>Closes the gap that a departure leaves at the strip's right end.</summary>
    private void ProcessAutoMove()
    {
        var gap = m_WindowPosition - (GetObjectsWidth() - GetScreenWidth());
        if (IsScrollable && gap > 0)
            WindowDisplace(Maths.MoveTowards(m_WindowPosition, gap, GapClosingSpeed * Time.Delta), drag: false);
    }
}
