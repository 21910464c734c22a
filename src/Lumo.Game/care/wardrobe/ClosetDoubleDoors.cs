using Lumo.Application;
using Lumo.Engine;
using Lumo.Locations;

namespace Lumo.Care;

/// <summary>The wardrobe's pair of doors: the inside shows only through the part of the opening they leave free.</summary>
public class ClosetDoubleDoors : DoubleDoors
{
    [Authored]
    private Node m_LeftBottom = null!;

    [Authored]
    private Node m_RightTop = null!;

    /// <summary>The left corner while only the right door is open.</summary>
    [Authored]
    private Node m_LeftAlternate = null!;

    /// <summary>The right corner while only the left door is open.</summary>
    [Authored]
    private Node m_RightAlternate = null!;

    [Authored]
    private CameraSetResolution? m_Resolution;

    [Authored]
    private CameraClipContainer? m_Container;

    [Authored]
    private Closet? m_Closet;

    public override void SetState(ClosetDoubleDoorsState state)
    {
        var (left, right) = state switch
        {
            ClosetDoubleDoorsState.Left => (m_LeftBottom, m_RightAlternate),
            ClosetDoubleDoorsState.Right => (m_LeftAlternate, m_RightTop),
            // Both corners on one marker make an empty window.
            ClosetDoubleDoorsState.None => (m_LeftBottom, m_LeftBottom),
            _ => (m_LeftBottom, m_RightTop),
        };
        m_Resolution?.SetTransforms(left, right);
        m_Container?.SetTransforms(left, right);
        m_Closet?.ButtonScrollingEnabled(state != ClosetDoubleDoorsState.None);
    }
}
