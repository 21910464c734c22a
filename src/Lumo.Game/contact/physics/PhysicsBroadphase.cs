using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>The grid that files a location's bodies by place and kind, answers queries and runs the contact step.</summary>
public class PhysicsBroadphase : AdvancedMonoBehaviour_Old
{
    public static PhysicsBroadphase Instance = null!;

    private static readonly int KindCount = Enum.GetValues<PhysicsBodyType>().Length;

    /// <summary>The lower left corner of the grid. Bodies beyond the corners are filed in the border cells.</summary>
    [Authored]
    public Node Min = null!;

    [Authored]
    public Node Max = null!;

    [Authored]
    public int DivisionsX;

    [Authored]
    public int DivisionsY;

    [Authored]
    private DataPhysicsDebugingFlags? m_DebugingFlagsObject;

    private readonly HashSet<PhysicsBody> m_BodiesHashSet = [];
    private readonly List<PhysicsBody> m_BodiesList = [];
    private readonly List<PhysicsSimulationZone> m_Zones = [];
    private readonly HashSet<PhysicsBodyType> m_Rezoning = [];

    // Reused, so that a step in which no contact changes allocates nothing.
    private readonly List<PhysicsBody> m_Stepping = [];
    private readonly List<PhysicsBody> m_Covering = [];
    private readonly HashSet<PhysicsBody> m_Found = [];

    /// <summary>The bodies by cell x, cell y and kind. A set is made for its first body and then kept.</summary>
    private HashSet<PhysicsBody>?[,,] m_Grid = new HashSet<PhysicsBody>?[0, 0, 0];
    private Vector2 m_StartPosition;
    private Vector2 m_Dif;
    private int m_LastFrame = -1;

    public static List<PhysicsBroadphaseDebugFlags> GetDebugFlags() =>
        Instance?.m_DebugingFlagsObject?.m_DebugingFlags ?? [];

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        m_StartPosition = Min.Position.XY();
        m_Dif = new Vector2(DivisionsX, DivisionsY) / (Max.Position.XY() - m_StartPosition);
        m_Grid = new HashSet<PhysicsBody>?[DivisionsX, DivisionsY, KindCount];
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>The contact step, once a frame at most.</summary>
    public override void OnFixedStep()
    {
        if (m_LastFrame == Time.Frame)
            return;
        m_LastFrame = Time.Frame;
        // Contact handlers may start and stop the tracking of any body.
        m_Stepping.Clear();
        m_Stepping.AddRange(m_BodiesList);
        for (var i = m_Stepping.Count - 1; i >= 0; i--)
            m_Stepping[i].FixedProcess();
    }

    /// <summary>The cell of a world point, or the nearest border cell.</summary>
    public Int2 Convert(Vector2 v)
    {
        var cell = (v - m_StartPosition) * m_Dif;
        return new Int2(Cell(cell.X, DivisionsX), Cell(cell.Y, DivisionsY));

        static int Cell(float at, int count) => float.IsFinite(at) ? Math.Clamp((int)at, 0, count - 1) : 0;
    }

    public void Add(PhysicsBody r)
    {
        var (min, max, type) = (r.GetMin(), r.GetMax(), r.GetBodyType());
        for (var x = min.x; x <= max.x; x++)
        for (var y = min.y; y <= max.y; y++)
            (m_Grid[x, y, (int)type] ??= []).Add(r);
        RezoneByType(type);
    }

    public void Remove(PhysicsBody? r)
    {
        if (r == null)
            return;
        var (min, max, type) = (r.GetMin(), r.GetMax(), r.GetBodyType());
        foreach (var cell in Cells(min, max, type))
            cell.Remove(r);
        foreach (var zone in m_Zones)
        {
            if (zone.GetBodyType() != type)
                continue;
            if (zone.Reaches(min, max))
                r.Cover(false, zone);
            zone.GetNewactivities().Remove(r);
            zone.GetOldActivities().Remove(r);
        }
        RezoneByType(type);
    }

    public void AddFixedProcess(PhysicsBody b)
    {
        if (m_BodiesHashSet.Add(b))
            m_BodiesList.Add(b);
    }

    public void RemoveFixedProcess(PhysicsBody b)
    {
        if (m_BodiesHashSet.Remove(b))
            m_BodiesList.Remove(b);
    }

    /// <summary>The bodies of a kind that overlap r as last refreshed. A body that is off touches nothing.</summary>
    public HashSet<PhysicsBody> GetCollisions(PhysicsBody r, PhysicsBodyType type) => [.. PeekCollisions(r, type)];

    public List<PhysicsBody> GetCollisionsList(PhysicsBody r, PhysicsBodyType type) => [.. PeekCollisions(r, type)];

    /// <summary>The bodies of a kind that hold a point.</summary>
    public List<PhysicsBody> Ray(Vector2 pos, PhysicsBodyType type)
    {
        var hits = new List<PhysicsBody>();
        var at = Convert(pos);
        foreach (var cell in Cells(at, at, type))
        foreach (var body in cell)
        {
            if (body.Exists() && body.Collides(pos))
                hits.Add(body);
        }
        return hits;
    }

    public HashSet<PhysicsBody> GetAllRegisteredBodies()
    {
        var all = new HashSet<PhysicsBody>();
        foreach (var cell in m_Grid)
        {
            if (cell != null)
                all.UnionWith(cell);
        }
        return all;
    }

    /// <summary>Refreshes the bodies of the zone's kind near it. Gives null for a zone that is already added.</summary>
    public PhysicsSimulationZone? AddSimulationZone(PhysicsSimulationZone? zone)
    {
        if (zone == null || m_Zones.Contains(zone))
            return null;
        m_Zones.Add(zone);
        RezoneByType(zone.GetBodyType());
        DoZonesCovering();
        return zone;
    }

    public void RemoveSimulationZone(PhysicsSimulationZone? zone)
    {
        if (zone == null || !m_Zones.Remove(zone))
            return;
        foreach (var cell in Cells(zone.GetMin(), zone.GetMax(), zone.GetBodyType()))
        foreach (var body in cell)
            body.Cover(false, zone);
        RezoneByType(zone.GetBodyType());
    }

    public void RezoneByType(PhysicsBodyType type) => m_Rezoning.Add(type);

    /// <summary>As <see cref="GetCollisions"/>, in a set that the next query overwrites.</summary>
    internal HashSet<PhysicsBody> PeekCollisions(PhysicsBody r, PhysicsBodyType type)
    {
        m_Found.Clear();
        foreach (var cell in Cells(r.GetMin(), r.GetMax(), type))
        foreach (var body in cell)
        {
            // A body destroyed before its node was ever active had no hook to leave the grid by.
            if (body != r && !m_Found.Contains(body) && body.Exists() && body.Collides(r))
                m_Found.Add(body);
        }
        return m_Found;
    }

    private void DoZonesCovering()
    {
        for (var i = m_Zones.Count - 1; i >= 0; i--)
        {
            if (m_Rezoning.Contains(m_Zones[i].GetBodyType()))
                Recover(m_Zones[i]);
        }
        m_Rezoning.Clear();
    }

    private void Recover(PhysicsSimulationZone zone)
    {
        var covered = zone.GetNewactivities();
        covered.Clear();
        m_Covering.Clear();
        foreach (var cell in Cells(zone.GetMin(), zone.GetMax(), zone.GetBodyType()))
        foreach (var body in cell)
        {
            if (body.Collides(zone) && covered.Add(body))
                m_Covering.Add(body);
        }
        foreach (var body in zone.GetOldActivities())
        {
            if (!covered.Contains(body))
                body.Cover(false, zone);
        }
        // Covering refreshes a body, which may file it anew and so edit the zone's own sets.
        foreach (var body in m_Covering)
            body.Cover(true, zone);
        zone.SwapActivities();
    }

    private CellWalk Cells(Int2 min, Int2 max, PhysicsBodyType type) => new(m_Grid, min, max, (int)type);

    /// <summary>Walks the sets of one kind in a range of cells, column by column, skipping what lies off the grid.</summary>
    private struct CellWalk(HashSet<PhysicsBody>?[,,] grid, Int2 min, Int2 max, int kind)
    {
        private readonly int m_Bottom = Math.Max(min.y, 0);
        private readonly int m_Top = Math.Min(max.y, grid.GetLength(1) - 1);
        private readonly int m_Right = Math.Min(max.x, grid.GetLength(0) - 1);
        private int m_X = Math.Max(min.x, 0);
        private int m_Y = Math.Max(min.y, 0);

        public HashSet<PhysicsBody> Current { get; private set; } = null!;

        public readonly CellWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            for (; m_X <= m_Right; m_X++, m_Y = m_Bottom)
            {
                while (m_Y <= m_Top)
                {
                    if (grid[m_X, m_Y++, kind] is not { } cell)
                        continue;
                    Current = cell;
                    return true;
                }
            }
            return false;
        }
    }
}
