using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The armoury's cannon: it opens its mouth while a cannonball is near, or for a moment at a tap.</summary>
public class Cannon : InteractableObject
{
    private const float OpenAfterTap = 1;

    [Authored]
    private CannonAnimator m_Animator = null!;

    /// <summary>Template names of the things that count as cannonballs.</summary>
    [Authored]
    private List<string> m_ProjectilesNames = [];

    [Authored]
    private bool m_Clickable;

    private readonly HashSet<PhysicsBody> m_Bodies = [];
    private Routine? m_Closing;

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (IsProjectile(other) && m_Bodies.Add(other))
            Refresh();
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        // A ball let go over the mouth stops touching the cannon before it is offered to the barrel, so the mouth
        // stays open until the end of the frame, by when the barrel has taken it.
        if (IsProjectile(other) && m_Bodies.Remove(other) && Node.IsActive)
            StartRoutine(RefreshAtEndOfFrame());
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (!m_Clickable || m_Animator.IsBusy())
            return;
        if (m_Closing is not null)
        {
            Journal.Info($"Cannon {Node.Name}: already open after a tap");
            return;
        }
        m_Animator.EntersProjectile(true);
        m_Closing = StartRoutine(CloseAfterTap());
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Bodies.Clear();
    }

    /// <summary>Opens while a ball is near, and closes once none is.</summary>
    public void Refresh()
    {
        m_Bodies.RemoveWhere(body => !body.Exists());
        m_Animator.EntersProjectile(m_Bodies.Count > 0);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        // Routines end with the node, and with them the tap's wait.
        m_Closing = null;
    }

    private bool IsProjectile(PhysicsBody other) =>
        other.Exists()
        && other.GetRoot() is { } root
        && m_ProjectilesNames.Contains(RegistratorNamesAndIds.TruncateId(root.Name));

    private IEnumerator<Wait> RefreshAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Refresh();
    }

    private IEnumerator<Wait> CloseAfterTap()
    {
        yield return Wait.Seconds(OpenAfterTap);
        if (!m_Animator.IsBusy() && m_Bodies.Count == 0)
            m_Animator.EntersProjectile(false);
        m_Closing = null;
    }
}
