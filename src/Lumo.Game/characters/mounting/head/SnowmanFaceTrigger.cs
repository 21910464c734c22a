/*
 * Holds an anchor node at the local position recorded in OnCreate, unturned and at unit scale.
 * Mounting and unmounting both just return it to that pose.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Characters;

/// <summary>The anchor for glasses on a snowman, who is not a character.</summary>
public class SnowmanFaceTrigger : Component
{
    [Authored]
    private float m_MulScale = 1;

    private Vector3 m_InitialPosition;

    public override void OnCreate() => m_InitialPosition = Node.LocalPosition;

    public void SetMulScale(float factor) => m_MulScale = factor;

    public bool CanMount(Mount mount) => mount is FaceMount;

    public void MountSilent(Mount mount) => ResetState();

    public void UnMount(Mount mount, bool force) => ResetState();

    public void ResetState()
    {
        // This clears the position too, so the recorded one must be set after it.
        Misc.TransformIdentity(Node);
        Node.LocalPosition = m_InitialPosition;
    }
}
