using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The leg's handle: pulled almost to the rope's limit, it hands the key to the finger that pulls.</summary>
public class KeyLegReleaser : InteractableObject
{
    /// <summary>How far along its limit the rope must stretch before the key comes off.</summary>
    private const float ReleaseStretch = 0.95f;

    [Authored]
    protected VerletController m_Controller = null!;

    [Authored]
    protected KeyLegSH m_Holder = null!;

    /// <summary>The finger that holds the handle.</summary>
    protected int m_Index;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Index = finger;
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        if (m_Controller.GetDistance() / m_Controller.GetMaxDistance() <= ReleaseStretch)
            return;
        if (m_Holder.GetAnySnappedSnapper() is not { } key)
            return;
        m_Holder.ForcedRelease(key);
        InputProcess.Instance.ForceObjectDown(key.Node, key.Node.Position, m_Index, body: null);
    }
}
