using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Hides those of its entities that lie outside a box, as a wardrobe does with what has slid past its doors.</summary>
public sealed class CameraClipContainer : InteractableObject
{
    [Authored]
    private Node? m_LeftBottom;

    [Authored]
    private Node? m_RightTop;
    private readonly List<CameraClipEntity> m_Entities = [];
    private Rect m_Rect;

    public override void Init()
    {
        base.Init();
        GetAllInChildren(m_Entities);
        CalcRect();
        Refresh();
    }

    public override void PostLoad() => Refresh();

    public void SetTransforms(Node? leftBottom, Node? rightTop)
    {
        (m_LeftBottom, m_RightTop) = (leftBottom, rightTop);
        CalcRect();
        Refresh();
    }

    public void CalcRect()
    {
        if (m_LeftBottom.Exists() && m_RightTop.Exists())
            m_Rect = Rect.FromMinMax(m_LeftBottom.Position.XY(), m_RightTop.Position.XY());
    }

    /// <summary>One marker for both corners is a shut box, which hides everything.</summary>
    public void Refresh()
    {
        foreach (var entity in m_Entities)
            entity.SetEnabled(m_LeftBottom != m_RightTop && m_Rect.Overlaps(entity.GetRect()));
    }
}
