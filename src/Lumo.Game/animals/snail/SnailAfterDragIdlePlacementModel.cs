using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A snail set down away from every house: it stays in its shell for a while, comes out, and pulls in again whenever
/// something is picked up or put down near it.
/// </summary>
public class SnailAfterDragIdlePlacementModel : StandardIdlePlacementModel
{
    /// <summary>How long the snail stays in its shell.</summary>
    public const float ShellTime = 5;

    protected int m_Hash1;
    protected int m_Hash2;
    protected float m_Time;

    private SnailBehaviourModel Snail => (SnailBehaviourModel)m_Parent;

    public override void Construct()
    {
        if (Snail.GetHome() is not null)
        {
            m_Parent.CreatePlacementModel("Home");
            return;
        }
        SetProcessing(true);
        m_Hash1 = SnailBehaviourModel.DropCounter();
        m_Hash2 = Snail.NearbyDropHash();
        m_Time = ShellTime;
        RegisterToOrdering();
    }

    public override void FixedUpdate()
    {
        if (m_Time > 0)
        {
            m_Time -= Time.FixedDelta;
            if (m_Time <= 0)
                Snail.PlayAll("HideOut");
            return;
        }
        if (!Snail.IsStartled(ref m_Hash1, ref m_Hash2))
            return;
        Snail.PlayAll("HideIn");
        m_Time = ShellTime;
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
