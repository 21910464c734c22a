/*
 * Keeps one saved place for a node: UnParentize records the parent and local values before
 * detaching and resetting it, and ParentizeBack must follow such a call, since nothing else fills
 * those fields.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Lifts a node out of its hierarchy to the world's origin, and puts it back as it was.</summary>
public sealed class Parentizer(Node transform)
{
    private readonly Node m_Transform = transform;
    private Node? m_Parent;
    private Vector3 m_LocalPosition;
    private Vector3 m_LocalScale;
    private Quaternion m_LocalRotation;

    public Node GetTransform() => m_Transform;

    public void UnParentize()
    {
        m_Parent = m_Transform.Parent;
        m_LocalPosition = m_Transform.LocalPosition;
        m_LocalRotation = m_Transform.LocalRotation;
        m_LocalScale = m_Transform.LocalScale;
        m_Transform.SetParent(null);
        GameObjectHelper.Identity(m_Transform);
    }

    public void ParentizeBack()
    {
        m_Transform.SetParent(m_Parent);
        // Local values are relative to the parent, so they are written only once it is set again.
        m_Transform.LocalPosition = m_LocalPosition;
        m_Transform.LocalRotation = m_LocalRotation;
        m_Transform.LocalScale = m_LocalScale;
        m_Transform.RefitBodies();
    }
}
