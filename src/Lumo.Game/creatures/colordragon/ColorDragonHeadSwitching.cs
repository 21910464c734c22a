/*
 * Each late step moves one factor towards 1 while m_Control is set and towards 0 otherwise, then
 * mixes the two source poses by it into the final nodes.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>Blends the head between the pose its clips give it and the pose it is turned to while held.</summary>
public class ColorDragonHeadSwitching : AdvancedMonoBehaviour_Old
{
    private const float BlendSpeed = 3;
    private static readonly Vector3 FireTurn = new(0, 0, 240);

    [Authored]
    private Node[] m_FinalPositions = [];

    [Authored]
    private Node[] m_FinalRotations = [];

    [Authored]
    private Node[] m_AnimatorPositions = [];

    [Authored]
    private Node[] m_AnimatorRotations = [];

    [Authored]
    private Node[] m_AnimationPositions = [];

    [Authored]
    private Node[] m_AnimationRotations = [];

    [Authored]
    private Node? m_Fire;

    /// <summary>A finger holds the head.</summary>
    public bool m_Control;
    private float m_ControlFactor;

    public override void OnLateStep()
    {
        // At speed 3 a full blend takes a third of a second, and a release at 0.5 runs back from
        // there without a jump.
        m_ControlFactor = Math.Clamp(m_ControlFactor + Time.Delta * BlendSpeed * (m_Control ? 1 : -1), 0, 1);
        var f = m_ControlFactor;
        // Nodes are paired by index, so both source arrays need at least as many entries as the
        // final one.
        for (var i = 0; i < m_FinalPositions.Length; i++)
            m_FinalPositions[i].Position =
                m_AnimatorPositions[i].Position * f + m_AnimationPositions[i].Position * (1 - f);
        for (var i = 0; i < m_FinalRotations.Length; i++)
        {
            var held = Vectors.ValidateAngle180(m_AnimatorRotations[i].LocalEulerAngles.Z);
            var played = Vectors.ValidateAngle180(m_AnimationRotations[i].LocalEulerAngles.Z);
            var final = m_FinalRotations[i];
            final.LocalEulerAngles = final.LocalEulerAngles with { Z = held * f + played * (1 - f) };
            // Copied whole rather than blended, so a mirrored scale shows at once whatever the
            // factor.
            final.LocalScale = m_AnimatorRotations[i].LocalScale;
            m_Fire?.LocalEulerAngles = FireTurn;
        }
    }
}
