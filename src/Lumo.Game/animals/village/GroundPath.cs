using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// The ground a flock walks on: rectangles linked where an animal can step from one to the next, the yard and the
/// reach of a carried bird, the flock's home, where each grown bird is, and which seeds lie about for the chicks.
/// </summary>
public class GroundPath : AdvancedMonoBehaviour_Old
{
    /// <summary>A search that needs more waves or steps than this gives up.</summary>
    private const int MostSteps = 50;

    private const int SeedDraw = 10000;

    public static GroundPath? Instance;

    [Authored]
    private PhysicsPolygon m_PerimeterPolygon = null!;

    [Authored]
    private PhysicsPolygon m_DragPerimeterPolygon = null!;

    [Authored]
    private CircleCollider m_TestCollieder = null!;

    [Authored]
    private Node m_HomePoint = null!;

    [Authored]
    private PhysicsCapsule m_HomeCapsule = null!;

    private GroundPathEntity[] m_Entities = [];
    private readonly Dictionary<VikingsChickenType, Vector2> m_IdlePositions = [];
    private readonly Dictionary<VikingsChickenType, Vector2> m_DragPositions = [];
    private readonly Dictionary<BehaviourModelBase, int> m_Seeds = [];

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        m_Entities = [.. GetAllInChildren<GroundPathEntity>()];
    }

    public override void OnDestroy()
    {
        if (Instance == this)
            InstanceStop(ref Instance);
    }

    /// <summary>Whether a master is absent: it publishes nothing, or stands at the very origin.</summary>
    public static bool IsNone(Vector2 position) => position.LengthSquared() < 1e-10f;

    /// <summary>
    /// Whether a point lies in the yard, asked of the point as a save keeps it. The yard's edge runs along the top of
    /// the ground, so a bird or a seed resting there may lie a hair outside, which the save rounds onto the edge: it
    /// must be on the same side after a load.
    /// </summary>
    public bool IsInPerimeter(Vector3 p) => m_PerimeterPolygon.Collides(new Vector2(AsSaved(p.X), AsSaved(p.Y)));

    private static float AsSaved(float value) => (float)float3.Truncate(value, float3.SavedDigits);

    public bool IsInDragPerimeter(Vector3 p) => m_DragPerimeterPolygon.Collides(p.XY());

    /// <summary>Gives the point the home's depth, and says whether it lies at home.</summary>
    public bool InsideHomeCorrectionZet(ref Vector3 p)
    {
        var inside = m_HomeCapsule.Collides(p.XY());
        p.Z = m_HomeCapsule.Node.Position.Z;
        return inside;
    }

    public Vector3 GetHomePosition() => m_HomePoint.Position;

    public GroundPathEntity[] GetEntities() => m_Entities;

    /// <summary>The point itself when a rectangle holds it, else the nearest point of the nearest rectangle.</summary>
    public GroundPathPosition GetNearestAdvPosition(Vector2 p)
    {
        var result = new GroundPathPosition(Vector2.Zero, null);
        // The probe keeps its depth, far behind whatever a finger may press.
        var probe = m_TestCollieder.Node;
        probe.Position = p.WithZ(probe.Position.Z);
        m_TestCollieder.Enabled = false;
        m_TestCollieder.Enabled = true;
        var best = float.MaxValue;
        foreach (var entity in m_Entities)
        {
            var box = entity.GetCollider();
            if (PointInOABB(p, box))
                return new GroundPathPosition(p, entity);
            var gap = Colliders.Distance(box, m_TestCollieder);
            if (gap.Distance < best)
                (best, result) = (gap.Distance, new GroundPathPosition(gap.Point, entity));
        }
        return result;
    }

    /// <summary>Strictly inside the turned and scaled box: a point on its edge is outside.</summary>
    public static bool PointInOABB(Vector2 point, BoxCollider box)
    {
        var local = box.Node.ToLocal(point.WithZ(0)).XY() - box.Offset;
        return MathF.Abs(local.X) < box.Size.X / 2 && MathF.Abs(local.Y) < box.Size.Y / 2;
    }

    public void SetIdlePosition(bool set, VikingsChickenType type, Vector2 position) =>
        Publish(m_IdlePositions, set, type, position);

    public Vector2 GetIdlePosition(VikingsChickenType type) => m_IdlePositions.GetValueOrDefault(type);

    public void SetDragPosition(bool set, VikingsChickenType type, Vector2 position) =>
        Publish(m_DragPositions, set, type, position);

    public Vector2 GetDragPosition(VikingsChickenType type) => m_DragPositions.GetValueOrDefault(type);

    /// <summary>A walk from one point to another through the rectangles between; never none.</summary>
    public GroundPathPath GetPath(Vector2 from, Vector2 to)
    {
        var start = GetNearestAdvPosition(from);
        var end = GetNearestAdvPosition(to);
        var path = new GroundPathPath { Positions = [from, start.Position] };
        var nodes = GetPathList(start.Collider, end.Collider);
        for (var i = 0; i + 1 < nodes.Count; i++)
            AddCrossing(path.Positions, nodes[i], nodes[i + 1]);
        path.Positions.Add(end.Position);
        path.Positions.Add(to);
        path.CalcLengths();
        return path;
    }

    /// <summary>
    /// The rectangles from one to the other, both included: each node is weighed by its distance to the target in
    /// waves spreading from it, then the walk goes downhill from the start. Empty when they are one, or too far apart.
    /// </summary>
    public List<GroundPathEntity> GetPathList(GroundPathEntity? from, GroundPathEntity? to)
    {
        if (from == to || from is null || to is null)
            return [];
        foreach (var entity in m_Entities)
            entity.ClearWeight();
        to.SetWeight(0);
        List<GroundPathEntity> frontier = [to];
        for (var wave = 1; frontier.Count > 0; wave++)
        {
            var next = new List<GroundPathEntity>();
            foreach (var entity in frontier)
            {
                foreach (var neighbour in entity.GetConnections())
                {
                    var weight = entity.GetWeight() + Vector2.Distance(entity.GetPosition(), neighbour.GetPosition());
                    if (neighbour.GetWeight() > weight)
                    {
                        neighbour.SetWeight(weight);
                        next.Add(neighbour);
                    }
                }
            }
            if (wave == MostSteps + 1)
            {
                Log.Debug("too long 1");
                return [];
            }
            frontier = next;
        }

        List<GroundPathEntity> list = [from];
        var current = from;
        var lowest = from.GetWeight();
        for (var step = 0; ; step++)
        {
            var candidate = current;
            foreach (var neighbour in current.GetConnections())
            {
                if (neighbour.GetWeight() < lowest)
                    (candidate, lowest) = (neighbour, neighbour.GetWeight());
            }
            current = candidate;
            list.Add(current);
            if (current == to)
                return list;
            if (step == MostSteps)
            {
                Log.Debug("too long 2");
                return [];
            }
        }
    }

    public void RegisterSeed(BehaviourModelBase seed) => m_Seeds.TryAdd(seed, 0);

    public void UnregisterSeed(BehaviourModelBase seed) => m_Seeds.Remove(seed);

    public bool ContainsSeed(BehaviourModelBase seed) => m_Seeds.ContainsKey(seed);

    /// <summary>The listed seed of that id, if any.</summary>
    public BehaviourModelBase? FindSeed(string name)
    {
        foreach (var seed in m_Seeds.Keys)
        {
            if (seed.Exists() && seed.Node.Name == name)
                return seed;
        }
        return null;
    }

    public bool ContainsFreeSeeds()
    {
        foreach (var claims in m_Seeds.Values)
        {
            if (claims == 0)
                return true;
        }
        return false;
    }

    public BehaviourModelBase? GetFreeSeed()
    {
        var free = m_Seeds.Where(seed => seed.Value == 0).Select(seed => seed.Key).ToList();
        return free.Count == 0 ? null : free[Rng.Range(0, SeedDraw) % free.Count];
    }

    public void ReserveSeed(BehaviourModelBase seed, int dif)
    {
        if (m_Seeds.TryGetValue(seed, out var claims))
            m_Seeds[seed] = claims + dif;
    }

    private static void Publish(
        Dictionary<VikingsChickenType, Vector2> positions,
        bool set,
        VikingsChickenType type,
        Vector2 position
    )
    {
        if (set)
            positions[type] = position;
        else
            positions.Remove(type);
    }

    /// <summary>
    /// Where the walk leaves one rectangle and enters the next: between the middle of the edges they share and the
    /// end of that stretch on the side the walker is already on, first on this one's edge and then on the next one's.
    /// </summary>
    private static void AddCrossing(List<Vector2> positions, GroundPathEntity a, GroundPathEntity b)
    {
        var (centreA, centreB) = (a.Node.Position.XY(), b.Node.Position.XY());
        var (halfA, halfB) = (a.GetCollider().Size / 2, b.GetCollider().Size / 2);
        var last = positions[^1];
        if (Overlap(centreA.X, halfA.X, centreB.X, halfB.X))
        {
            var x = Crossing(centreA.X, halfA.X, centreB.X, halfB.X, last.X);
            var s = centreB.Y > centreA.Y ? -1 : 1;
            positions.Add(new Vector2(x, centreA.Y - s * halfA.Y));
            positions.Add(new Vector2(x, centreB.Y + s * halfB.Y));
        }
        else if (Overlap(centreA.Y, halfA.Y, centreB.Y, halfB.Y))
        {
            var y = Crossing(centreA.Y, halfA.Y, centreB.Y, halfB.Y, last.Y);
            var s = centreB.X > centreA.X ? -1 : 1;
            positions.Add(new Vector2(centreA.X - s * halfA.X, y));
            positions.Add(new Vector2(centreB.X + s * halfB.X, y));
        }

        static bool Overlap(float a, float halfA, float b, float halfB) =>
            a - halfA <= b + halfB && a + halfA >= b - halfB;

        static float Crossing(float a, float halfA, float b, float halfB, float last)
        {
            var lo = MathF.Max(a - halfA, b - halfB);
            var hi = MathF.Min(a + halfA, b + halfB);
            var mid = (lo + hi) / 2;
            var r = Rng.Value;
            var end = last > mid ? hi : lo;
            return mid * r + end * (1 - r);
        }
    }
}
