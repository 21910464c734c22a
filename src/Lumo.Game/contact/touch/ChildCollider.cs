/*
 * Passes each touch on unchanged to the receivers in m_Parent, in array order, without calling the
 * base methods, so this shape does not react itself; an empty array means that nothing happens.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A touch shape that hands its touches to interactables elsewhere.</summary>
public class ChildCollider : InteractableObject
{
    [Authored]
    private InteractableObject[] m_Parent = [];

    public override void ActionDown(Vector3 position, int finger) =>
        Array.ForEach(m_Parent, receiver => receiver.ActionDown(position, finger));

    public override void ActionStay(Vector3 position)
    {
        foreach (var receiver in m_Parent)
            receiver.ActionStay(position);
    }

    public override void ActionUp(Vector3 position) => Array.ForEach(m_Parent, receiver => receiver.ActionUp(position));
}
