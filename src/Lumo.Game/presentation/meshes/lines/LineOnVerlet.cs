/*
 * Samples a Hermite curve through the nodes into a LineRenderer in each late step, without
 * checking for movement. Rebuild works in world space or in the space of a chosen node, and tells
 * the renderer which. SetScale and SetFlip change only the look, and Convert hands the chain to a
 * LineOnTransforms.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Lays a line along a swinging chain of nodes in every frame.</summary>
public class LineOnVerlet : AdvancedMonoBehaviour_Old
{
    [Authored]
    private float m_Tension;

    [Authored]
    private float m_Bias;

    [Authored]
    private int m_HermitePointsCount;

    [Authored]
    private Node[] m_Transforms = [];

    [Authored]
    private LineRenderer m_LineRenderer = null!;

    [Authored]
    private bool m_UseWorldPositions = true;

    [Authored]
    private Node? m_LocalizationTransform;

    [Authored]
    private Material? m_Material;

    [Authored]
    private bool m_FlipInvert;

    /// <summary>The texture's vertical scale and offset when flipped.</summary>
    [Authored]
    private Vector2 m_FlipTrue;

    [Authored]
    private Vector2 m_FlipFalse;
    private float m_Width;
    private Vector3[] m_Input = [];

    /// <summary>
    /// SetScale multiplies this first width, so it needs OnStart to have run; repeated calls don't
    /// build on each other.
    /// </summary>
    public override void OnStart() => m_Width = m_LineRenderer.Width;

    public override void OnLateStep() => Rebuild();

    public void Rebuild()
    {
        BuiltMeshes.Fit(ref m_Input, m_Transforms.Length);
        // Used only for local positions; without a chosen node the line's own node serves.
        var space = m_LocalizationTransform ?? m_LineRenderer.Node;
        for (var i = 0; i < m_Input.Length; i++)
            m_Input[i] = m_UseWorldPositions ? m_Transforms[i].Position : space.ToLocal(m_Transforms[i].Position);

        m_LineRenderer.WorldSpace = m_UseWorldPositions;
        var points = m_LineRenderer.Points;
        points.Clear();
        // One loop covers all spans: with 10 points per span and six nodes it runs 30 times, and i
        // = 23 is step 3 of span 2. A count of 0 adds nothing and never reaches the division.
        for (var i = 0; i < m_HermitePointsCount * (m_Input.Length - 3); i++)
        {
            var (span, step) = Math.DivRem(i, m_HermitePointsCount);
            var point = Hermite.Hermite3D(m_Input, span, (float)step / m_HermitePointsCount, m_Tension, m_Bias);
            // Each span lies flat at the depth of its first steering node.
            points.Add(point.WithZ(m_Input[span].Z));
        }
    }

    /// <inheritdoc cref="LineOnTransforms.GetPreEndPosition" />
    public Vector3 GetPreEndPosition() => NodeChain.MiddleOfLastSpan(m_Transforms, m_Tension, m_Bias);

    /// <summary>Scales the whole line, so that a tapering one keeps its taper.</summary>
    public void SetScale(float scale) => m_LineRenderer.Width = m_Width * scale;

    public void SetFlip(bool flipped)
    {
        // m_FlipInvert swaps the two settings. X is then used as scale and Y as offset, both on
        // the vertical axis only.
        var chosen = flipped != m_FlipInvert ? m_FlipTrue : m_FlipFalse;
        m_Material?.MainTextureScale = m_Material.MainTextureScale.WithY(chosen.X);
        m_Material?.MainTextureOffset = m_Material.MainTextureOffset.WithY(chosen.Y);
    }

    /// <summary>Gives way to a line that is rebuilt only when its chain moves.</summary>
    public void Convert()
    {
        Node.Add(
            new LineOnTransforms
            {
                m_Tension = m_Tension,
                m_Bias = m_Bias,
                m_HermitePointsCount = m_HermitePointsCount,
                m_Transforms = m_Transforms,
                m_LineRenderer = m_LineRenderer,
            }
        );
        // Both components would otherwise refill the same renderer's points.
        DestroyNow();
    }
}
