using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// A balloon's snapper: on the ship, each of its ropes runs from its start "S" + i on the balloon to the tie point
/// "W" + i of the part below; off the ship the ropes are hidden.
/// </summary>
public class ShipCompositionBalloonSnapper : ShipCompositorSnapper
{
    public const int Ropes = 10;
    private const int Slots = 15;

    protected Node?[] m_SMy = new Node?[Slots];
    protected Node?[] m_WMy = new Node?[Slots];
    protected Node?[] m_WTarget = new Node?[Slots];
    protected bool m_Wired;

    public override void Init()
    {
        base.Init();
        for (var i = 1; i <= Ropes; i++)
        {
            var start = FindInObjectScope("S" + i);
            var end = FindInObjectScope("W" + i);
            if (start is not null && end is not null)
                (m_SMy[i], m_WMy[i]) = (start, end);
        }
        UnWire();
    }

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        m_SnapperHolderParent = holder;
        Wire(holder);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        UnWire();
    }

    public override void OnLateStep()
    {
        base.OnLateStep();
        if (m_Wired)
            FollowTiePoints();
    }

    /// <summary>Shows the ropes and finds their tie points on the part below, or on the thing that carries it.</summary>
    public virtual void Wire(SnapperHolder holder)
    {
        for (var i = 1; i <= Ropes; i++)
        {
            if (m_SMy[i] is null)
                continue;
            m_SMy[i]!.SetActive(true);
            m_WMy[i]?.SetActive(true);
            m_WTarget[i] = FindTiePoint(holder, i) ?? m_WTarget[i];
        }
        m_Wired = true;
    }

    public virtual void UnWire()
    {
        for (var i = 1; i <= Ropes; i++)
        {
            if (m_SMy[i] is null)
                continue;
            m_SMy[i]!.SetActive(false);
            m_WMy[i]?.SetActive(false);
        }
        m_Wired = false;
    }

    /// <summary>Each rope end sits on its tie point, and its start comes to the same depth.</summary>
    public virtual void FollowTiePoints()
    {
        for (var i = 1; i <= Ropes; i++)
        {
            if (m_SMy[i] is not { } start || m_WMy[i] is not { } end || m_WTarget[i] is not { } tie)
                continue;
            end.Position = tie.Position;
            start.Position = start.Position.WithZ(tie.Position.Z);
        }
    }

    protected static Node? FindTiePoint(SnapperHolder holder, int i)
    {
        if (holder.GetParentObject() is not { } below)
            return null;
        return InteractableObject.FindInObjectScope(below.Node, "W" + i)
            ?? (
                InteractableObject.StaticGetParentObject(below.Node.Parent) is { } above
                    ? InteractableObject.FindInObjectScope(above.Node, "W" + i)
                    : null
            );
    }
}
