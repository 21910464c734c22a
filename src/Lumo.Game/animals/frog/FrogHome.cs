using Lumo.Application;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// The frog's swarm of ten flies. Each catch takes one; after the last, ten new flies gather at a new place out of
/// sight, and the frog notices that its swarm has moved.
/// </summary>
public class FrogHome : AutomaticsGardensHome
{
    public const int FlyCount = 10;

    /// <summary>Tries at finding a new place out of sight before taking the last one tried.</summary>
    private const int PlaceTries = 100;

    /// <summary>How far beyond the screen's sides a new place must lie, as a share of its width.</summary>
    private const float OffScreen = -0.15f;

    [Authored]
    public Node[] m_Flies = [];

    /// <summary>Where the swarm can be reached from the ground.</summary>
    [Authored]
    public PhysicsPolygon? m_Poly;

    public int m_Count = FlyCount;

    /// <summary>How many times the swarm has moved.</summary>
    public int m_Hash;

    public int GetHash() => m_Hash;

    /// <summary>Where the last fly still there is.</summary>
    public Vector3 GetSootingPosition() => m_Flies[m_Count - 1].Position;

    /// <summary>One fly eaten; after the last the swarm moves.</summary>
    public void Dec()
    {
        if (m_Count <= 0)
            return;
        m_Count--;
        m_Flies[m_Count].SetActive(false);
        if (m_Count > 0)
            return;
        m_Hash++;
        Displace();
    }

    /// <summary>Ten flies again, at a new place out of sight.</summary>
    public void Displace()
    {
        Refill();
        var point = Node.Position.XY();
        for (var i = 0; i < PlaceTries; i++)
        {
            if (GetRandomPoint() is not { } tried)
                break;
            point = tried;
            if (
                CameraControll.Instance.OrNull()?.IsInScreen(new Vector3(point, 0), OffScreen) != true
                && !SeatsUnderButtons(point)
            )
                break;
        }
        MoveTo(point);
    }

    /// <summary>
    /// Whether the frog, sitting to hunt at the home a swarm gathered at this point would have, would lie under a corner
    /// button at a floor's end, where no finger can take it.
    /// </summary>
    private bool SeatsUnderButtons(Vector2 point)
    {
        if (Stage.FindFirst<FrogBehaviourModel>(includeInactive: true) is not { } frog)
            return false;
        if (frog.GetCurModel() is not { } model)
            return false;
        var seat = GetHomePosition() + new Vector3(point - Node.Position.XY(), 0);
        return GravityManager.RestsUnderButtons(model, seat.WithZ(frog.Node.Position.Z));
    }

    /// <summary>The swarm and its flies gather at a point, at the depth of the ground there.</summary>
    private void MoveTo(Vector2 point)
    {
        var moved = point - Node.Position.XY();
        Node.Position = new Vector3(point, 0);
        Get<StaticPosition>()?.UsePosition();
        foreach (var body in Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.Refresh();
        foreach (var fly in Node.GetAllInChildren<RandomZigZagEntity>(includeInactive: true))
            fly.Displace(moved);
    }

    /// <summary>
    /// Where the swarm has gathered is kept, and the frog finds it there again; its flies all come back. Its depth is
    /// the ground's there, dealt out afresh.
    /// </summary>
    public override StateMicroSaveData? GetState() => new Vector3MicroSaveData(new Vector3(Node.Position.XY(), 0));

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is Vector3MicroSaveData saved)
            MoveTo(saved.ValueV.XY());
    }

    /// <summary>
    /// A point of one of the place's molehill grounds, the larger ones more often; none when the place has none.
    /// </summary>
    public Vector2? GetRandomPoint()
    {
        var bodies = Stage
            .FindAll<MoleHomePhysics>(includeInactive: true)
            .Select(area => area.GetBody())
            .OfType<PhysicsBody>()
            .ToList();
        if (bodies.Count == 0)
            return null;
        var total = bodies.Sum(body => body.GetArea());
        var r = Rng.Range(0f, total);
        var sum = 0f;
        foreach (var body in bodies)
        {
            sum += body.GetArea();
            if (sum > r)
                return body.GetRandomPoint();
        }
        return bodies[^1].GetRandomPoint();
    }

    /// <summary>
    /// Only a swarm standing where the frog can reach it is in range, and never from another floor: the hop there would
    /// rise through the air.
    /// </summary>
    public override bool IsInHomeRange(Vector2 position) =>
        m_Poly.Exists() && m_Poly.Collides(Node.Position.XY()) && base.IsInHomeRange(position) && IsOnMyFloor(position);

    private bool IsOnMyFloor(Vector2 position) =>
        CameraControll.Instance.OrNull()?.Floorer is not { } floors
        || floors.GetFloorByPosition(new Vector3(position, 0)) == floors.GetFloorByPosition(Node.Position);

    public override void PostLoad()
    {
        base.PostLoad();
        Refill();
    }

    private void Refill()
    {
        m_Count = FlyCount;
        foreach (var fly in m_Flies)
            fly.SetActive(true);
    }
}
