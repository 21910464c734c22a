using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>Bends the snake dragon's neck toward its head, straightens it when pulled far, and turns the head to match.</summary>
public class SnakeDragonNeckPosition : AdvancedMonoBehaviour_Old
{
    /// <summary>The head never rises above this world height.</summary>
    public const float HighestHead = 4.1f;

    /// <summary>Within this distance of its base the neck keeps its animated curve; this far again, it is straight.</summary>
    private const float StraightFrom = 6;
    private const float StraightOver = 4;
    private const float LayerRate = 3;

    /// <summary>Half width and height, about the parent of the head point, over which the head ranges.</summary>
    [Authored]
    private Vector2 m_Range = Vector2.One;

    /// <summary>Bends the animated neck by "PosX" and "PosY"; its layer 1 is the head on its own side.</summary>
    [Authored]
    private Animator? m_Animator;

    [Authored]
    private Node m_HeadBackTransform = null!;

    [Authored]
    private Node m_RotatorTransform = null!;

    /// <summary>The head drawing that gets turned, mirrored and placed.</summary>
    [Authored]
    private Node m_PassTransform = null!;

    /// <summary>The animated neck bones, from its base up to the head.</summary>
    [Authored]
    private List<Node> m_SourceTransforms = [];

    /// <summary>The bones that are shown, one for each animated bone.</summary>
    [Authored]
    private List<Node> m_DestinationTransforms = [];

    /// <summary>The point that the head is driven to.</summary>
    [Authored]
    private Node m_ThisTransform = null!;

    /// <summary>The base of the neck.</summary>
    [Authored]
    private Node m_Center = null!;

    private float m_LayerWeight = 1;
    private float m_LayerWeightDirection = 1;

    public void SetPositionOnUpdate(Vector3 p)
    {
        p.Y = MathF.Min(p.Y, HighestHead);
        var straight = Math.Clamp(
            (Vector2.Distance(m_Center.Position.XY(), p.XY()) - StraightFrom) / StraightOver,
            0,
            1
        );
        for (var i = 0; i < m_SourceTransforms.Count; i++)
            m_DestinationTransforms[i].Position = m_SourceTransforms[i].Position;
        Straighten(straight);

        m_ThisTransform.Position = p;
        var local = m_ThisTransform.LocalPosition;
        var x = local.X / m_Range.X;
        m_Animator?.SetFloat("PosX", x);
        m_Animator?.SetFloat("PosY", local.Y / m_Range.Y);
        // The second layer holds the head on its own side of the neck.
        m_LayerWeightDirection = x > 0 ? -1 : 1;
        m_LayerWeight = Math.Clamp(m_LayerWeight + m_LayerWeightDirection * LayerRate * Time.Delta, 0, 1);
        m_Animator?.SetLayerWeight(1, m_LayerWeight);
    }

    public void Rebuild()
    {
        var angle = Vectors.Angle((m_RotatorTransform.LocalPosition - m_HeadBackTransform.LocalPosition).XY());
        m_PassTransform.LocalEulerAngles = new Vector3(0, 0, 180 - angle);
        var mirrored = m_ThisTransform.LocalPosition.X / m_Range.X > 0;
        m_PassTransform.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
        m_PassTransform.Position = m_ThisTransform.Position;
    }

    public float GetLayerWeight() => m_LayerWeight;

    /// <summary>Lays the middle bones toward the straight line from the second bone to the fourth from the top.</summary>
    private void Straighten(float a)
    {
        var n = m_SourceTransforms.Count;
        if (n < 5)
            return;
        var first = m_SourceTransforms[1].LocalPosition;
        var last = m_SourceTransforms[n - 3].LocalPosition;
        for (var i = 2; i < n - 2; i++)
        {
            var t = (i - 1f) / (n - 4);
            var line = first + (last - first) * t;
            m_DestinationTransforms[i].LocalPosition = (1 - a) * m_SourceTransforms[i].LocalPosition + a * line;
        }
    }
}
