using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A snail near a house: after a while in its shell it crawls to the house's foot and up its track, turning along
/// each stretch, and rests at the top.
/// </summary>
public class SnailHomePlacementModel : AutomaticsMoveAndTrackPlacementModel
{
    /// <summary>How long it takes to turn onto the next stretch of the track.</summary>
    private const float TurnTime = 0.4f;

    protected int m_Hash1;
    protected int m_Hash2;
    protected SnailHome? m_Home;
    protected bool m_Climbing;
    protected float m_Wait;

    public SnailHomePlacementModel()
    {
        m_MoveSpeed = 0.5f;
        m_TrackSpeed = 0.5f;
    }

    private SnailBehaviourModel Snail => (SnailBehaviourModel)m_Parent;

    public override void Construct()
    {
        m_Home = Snail.GetHome() as SnailHome;
        if (m_Home is null)
        {
            // No house in reach any more: it rests where it is.
            m_Parent.CreatePlacementModel("IdleGround");
            return;
        }
        base.Construct();
        m_Hash1 = SnailBehaviourModel.DropCounter();
        m_Hash2 = Snail.NearbyDropHash();
        m_Wait = SnailAfterDragIdlePlacementModel.ShellTime;
    }

    public override Vector3 GetFinalPosition() => m_Home!.m_Home.Position;

    public override Node[]? GetTrack() => m_Home?.m_Track;

    public override void Update()
    {
        if (m_Wait > 0)
            return;
        base.Update();
    }

    public override void FixedUpdate()
    {
        if (m_Wait > 0)
        {
            m_Wait -= Time.FixedDelta;
            if (m_Wait <= 0)
                Snail.PlayAll("Run");
            return;
        }
        if (m_Climbing || !Snail.IsStartled(ref m_Hash1, ref m_Hash2))
            return;
        Snail.PlayAll("HideIn");
        m_Parent.CreatePlacementModel("IdleGround");
    }

    public override void EndPointReached()
    {
        UnregisterFromOrdering();
        m_Path = null;
        Parentize(0);
        Face(m_Home!.m_Flip);
        m_Climbing = true;
    }

    public override void Parentize(int index)
    {
        var track = GetTrack()!;
        var node = GetTransform();
        node.SetParent(track[index]);
        var angles = node.LocalEulerAngles;
        base.Parentize(index);
        node.LocalEulerAngles = angles;
        var turn = m_Home!.TurnAlong(track[index + 1].Position.XY() - track[index].Position.XY());
        TweenAdaptive.Begin(node).LocalRotation(new Vector3(0, 0, turn), TurnTime).Go();
    }

    public override PlacementModelBase? Finalizing() => m_Parent.CreatePlacementModel("HomeIdle");

    public override void InstantFinalization()
    {
        if (m_Home is not { } home)
            return;
        base.InstantFinalization();
        Face(home.m_Flip);
        var track = home.m_Track;
        var turn = home.TurnAlong(track[^1].Position.XY() - track[^2].Position.XY());
        GetTransform().LocalEulerAngles = new Vector3(0, 0, turn);
    }
}

/// <summary>A snail resting at the top of its house, until it is picked up.</summary>
public class SnailHomeIdlePlacementModel : StandardDynamicPlacementModel
{
    public override void Construct() => AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
}
