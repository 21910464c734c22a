/*
 * Dragging, the wheel and the late step all change Offset, the scroll position. While held, drags
 * feed a smoothed speed; after release it carries the content on, fading by friction. The canvas's
 * layout pass calls Arrange, which turns Offset into the content's local Y.
 */
namespace Lumo.Engine.Ui;

/// <summary>A window on content taller than itself: drag it, flick it or turn the wheel.</summary>
public sealed class UiScrollView : Component
{
    private const float Friction = 2.5f;
    private const float Spring = 12;
    private const float GiveBeyondEnd = 0.4f;
    private const float FlickSmoothing = 20;
    private const float UnitsPerWheelPixel = 1.5f;

    private float m_Speed;
    private float m_DraggedThisFrame;

    /// <summary>The child that scrolls; the first one unless told otherwise.</summary>
    [Authored]
    public Node? Content { get; set; }

    /// <summary>How much of the content lies above the window.</summary>
    public float Offset { get; set; }

    public float MaxOffset => MathF.Max(UiRect.AreaOf(Content).Height - UiRect.AreaOf(Node).Height, 0);

    internal bool IsHeld { get; set; }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public override void OnCreate() => Content ??= Node.Children.FirstOrDefault();

    public override void OnDisable() => m_Speed = 0;

    public override void OnLateStep()
    {
        var seconds = Time.Delta;
        if (IsHeld && seconds > 0)
        {
            m_Speed = Maths.Lerp(m_Speed, m_DraggedThisFrame / seconds, FlickSmoothing * seconds);
        }
        else if (Overshoot != 0)
        {
            m_Speed = 0;
            // The exponential makes the return independent of frame rate: a step of 1/60 s removes
            // about 18% of the overshoot.
            Offset -= Overshoot * (1 - MathF.Exp(-Spring * seconds));
        }
        else
        {
            Offset = Math.Clamp(Offset + m_Speed * seconds, 0, MaxOffset);
            m_Speed *= MathF.Exp(-Friction * seconds);
        }
        // Cleared every step, so a finger that rests before lifting lets the speed sink towards
        // zero.
        m_DraggedThisFrame = 0;
    }

    internal void Drag(float distance)
    {
        m_DraggedThisFrame += distance;
        Offset += Overshoot == 0 ? distance : distance * GiveBeyondEnd;
    }

    internal void Wheel(float pixels) => Offset = Math.Clamp(Offset - pixels * UnitsPerWheelPixel, 0, MaxOffset);

    internal void Arrange()
    {
        if (!Content.Exists())
            return;

        // Lines up the two top edges, then raises the content by Offset: tops at 100 and 250 give
        // -150 when Offset is 0.
        var y = UiRect.AreaOf(Node).Max.Y - UiRect.AreaOf(Content).Max.Y + Offset;
        Content.LocalPosition = Content.LocalPosition with { Y = y };
    }
}
