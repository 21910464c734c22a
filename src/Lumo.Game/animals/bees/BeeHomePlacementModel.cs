/*
 * Flies the bee to the hive entrance under the zigzag flight, then hands its movement over to
 * tweens. Construct starts the flight, which asks GetRandomPoint for its target and the hive's
 * track. FixedUpdate steps that flight and, within 0.05 of the target, parents the bee to the
 * entrance node; TakeSeat then moves it to the seat, and Finalizing switches to HomeIdle.
 * InstantFinalization skips whatever is left of this path.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A bee flies home, slips in at the entrance and settles on its seat inside.</summary>
public class BeeHomePlacementModel : BeeZigZagPointNearStatePlacementModel
{
    private const float AtEntrance = 0.05f;
    private const float EnterTime = 0.3f;
    private const float SeatTime = 1;

    /// <summary>
    /// Set on arrival and not cleared here. From then on flight steps and drawing are skipped,
    /// since they would overwrite the position the tweens are moving.
    /// </summary>
    protected bool m_SuckInState;
    protected List<Node> m_Track = [];

    public override void Construct()
    {
        if (this.Bee()?.GetHome() is null)
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        ZigZagConstruct();
    }

    /// <summary>
    /// Not random here: the flight draws its target anew every 0.5 to 1.5 seconds, and each draw
    /// reads the entrance's current position. With no track it returns the bee's own position and
    /// leaves m_Track as it was.
    /// </summary>
    public override Vector3 GetRandomPoint()
    {
        if (this.Bee()?.GetHome() is not { } home || home.GetTrack() is not [var entrance, ..] track)
            return m_Position;
        m_Track = track;
        m_Target = entrance;
        return entrance.Position.WithZ(home.Node.Position.Z);
    }

    public override void FixedUpdate()
    {
        if (m_SuckInState)
            return;
        NearStateStep();
        // Both track nodes must be there before the bee enters, because TakeSeat uses the second
        // one.
        if (m_Track.Count < 2 || Vector2.Distance(m_Position.XY(), m_NextPosition.XY()) >= AtEntrance)
            return;
        var bee = this.Bee();
        bee?.ToggleBuzzSound(false);
        m_SuckInState = true;
        this.EnableHomeBodies(false);
        this.PlayClip("Idle");
        var node = GetTransform();
        node.SetParent(m_Track[0]);
        bee?.GetHome()?.BeeHivePeekStopper();
        LeaveOrdering();
        this.Face(false);
        TweenAdaptive
            .Begin(node)
            .Stop()
            .LocalPosition(Vector3.Zero, EnterTime)
            .LocalRotation(Vector3.Zero, EnterTime)
            .FinishMethod(TakeSeat)
            .Go();
    }

    public override void Update()
    {
        if (!m_SuckInState)
            DrawFlight();
    }

    public PlacementModelBase? Finalizing() => m_Parent.CreatePlacementModel("HomeIdle");

    /// <summary>A save finds the bee already on its seat in the hive.</summary>
    public override void InstantFinalization()
    {
        LeaveOrdering();
        var node = GetTransform();
        // Stopped before the bee is reseated, or the running tween would go on moving it.
        node.Get<TweenAdaptive>()?.Stop();
        if (m_Track.Count < 2 && this.Bee()?.GetHome() is { } home)
            m_Track = home.GetTrack();
        if (m_Track.Count >= 2)
        {
            node.SetParent(m_Track[1]);
            node.LocalPosition = Vector3.Zero;
        }
        Finalizing()?.InstantFinalization();
    }

    public override void Destruct()
    {
        GetTransform().Get<TweenAdaptive>()?.Stop();
        base.Destruct();
        this.PlayClip("Run");
    }

    private void TakeSeat()
    {
        var node = GetTransform();
        node.SetParent(m_Track[1]);
        TweenAdaptive
            .Begin(node)
            .Stop()
            .LocalPosition(Vector3.Zero, SeatTime)
            .LocalRotation(Vector3.Zero, SeatTime)
            .FinishMethod(() => Finalizing())
            .Go();
    }
}
