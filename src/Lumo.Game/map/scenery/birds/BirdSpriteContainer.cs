/*
 * Flap runs a looping clock over the sprites and hands the renderer a new one when the frame
 * number changes, so SetRenderer must come before it.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Map;

/// <summary>The wing beats of a bird on one heading.</summary>
public sealed class BirdSpriteContainer : Component
{
    private const float FramesPerSpeed = 10;

    [Authored]
    private Sprite[] m_Sprites = [];
    private SpriteRenderer m_Renderer = null!;
    private float m_Speed;
    private float m_Time;
    private int m_LastFrame = -1;

    public void SetRenderer(SpriteRenderer renderer) => m_Renderer = renderer;

    public void SetSpeed(float speed) => m_Speed = speed;

    public void Activate() => m_LastFrame = -1;

    public void Flap()
    {
        // At speed 1 the clock gains 10 frames a second, so four sprites loop in 0.4 seconds.
        m_Time = (m_Time + m_Speed * FramesPerSpeed * Time.Delta) % m_Sprites.Length;
        var frame = Maths.Clamp((int)m_Time, 0, m_Sprites.Length - 1);
        if (frame != m_LastFrame)
            m_Renderer.Sprite = m_Sprites[m_LastFrame = frame];
    }
}
