using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>Glasses or a mask, scaled and turned so that its two eye points meet the wearer's eyes.</summary>
public class FaceMount : Mount
{
    [Authored]
    private Node m_Left = null!;

    [Authored]
    private Node m_Right = null!;

    [Authored]
    private float m_MinScale;

    [Authored]
    private float m_MaxScale;

    public Node GetLeft() => m_Left;

    public Node GetRight() => m_Right;

    public float GetMinScale() => m_MinScale;

    public float GetMaxScale() => m_MaxScale;
}
