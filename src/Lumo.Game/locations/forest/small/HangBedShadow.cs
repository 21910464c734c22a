/*
 * Recomputes the bed's shadow each step from the vertical gap between the bed's node and the
 * shadow's node. One factor, 1 when near and falling toward 0 with height, drives both the scale
 * and the alpha.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Locations;

/// <summary>The shadow of a hanging bed on the ground, smaller and fainter the higher the bed swings.</summary>
public sealed class HangBedShadow : Component
{
    [Authored]
    private Node m_ShadowTransform = null!;

    [Authored]
    private Node m_ShadowOrentTransform = null!;

    [Authored]
    private Node m_BedOrentTransform = null!;

    [Authored]
    private MeshRenderer m_Renderer = null!;

    [Authored]
    private float m_Distance = 1;

    [Authored]
    private float m_MinScale = 0.5f;

    [Authored]
    private float m_MaxScale = 1;

    [Authored]
    private float m_MinAlpha = 0.2f;

    [Authored]
    private float m_MaxAlpha = 0.5f;

    public override void OnStep()
    {
        var height = MathF.Abs(m_ShadowOrentTransform.Position.Y - m_BedOrentTransform.Position.Y);
        // With a distance of 1, a gap of 2 gives k = 0.5, so the default ranges yield scale 0.75
        // and alpha 0.35. A gap of zero takes 1 and avoids the division.
        var k = Maths.Clamp01(height > 0 ? m_Distance / height : 1);
        m_ShadowOrentTransform.LocalScale = new Vector3(m_MinScale + (m_MaxScale - m_MinScale) * k);
        // Only X follows the bed; the shadow keeps its own height and depth.
        m_ShadowTransform.Position = m_ShadowTransform.Position with { X = m_BedOrentTransform.Position.X };
        m_Renderer.SharedMaterial?.Color = Color.White with { A = m_MinAlpha + (m_MaxAlpha - m_MinAlpha) * k };
    }
}
