using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>A gift box's way into holders. While held, its round body still answers for the box itself.</summary>
public class GiftBoxSnapper : Snapper
{
    [Authored]
    private PhysicsSingleCircle? m_ExplodeCollider;

    private Node? m_NormalColliderRoot;

    public override void OnConstruct()
    {
        base.OnConstruct();
        m_ExplodeCollider ??= Find();
        m_NormalColliderRoot = m_ExplodeCollider.OrNull()?.GetIniRoot();
    }

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        if (m_ExplodeCollider.Exists() && GetParentObject() is { } box)
            m_ExplodeCollider.SetRoot(box.Node);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        m_ExplodeCollider.OrNull()?.SetRoot(m_NormalColliderRoot);
    }

    /// <summary>The last round body among the box's children.</summary>
    public PhysicsSingleCircle? Find() =>
        (GetParentObject()?.Node ?? Node).GetAllInChildren<PhysicsSingleCircle>(includeInactive: true).LastOrDefault();
}
