/*
 * Fills a queue with rubbish templates and empties it one piece at a time from the fixed step.
 * Init sorts the templates by kind, and PostLoad starts the settling time, before which Refresh
 * does nothing. Refresh then calls Generate when the water is empty and the last batch is old
 * enough, and OnFixedStep creates and places the queued pieces. The time of the last batch is the
 * only state saved, so the wait between batches carries over a reload.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// Brings rubbish to the water round the raft: once the water has been clear for a while, one piece of each kind
/// the water lacks, one after another, but never more than one batch in seven minutes by the clock.
/// </summary>
public class RaftAutoInstanceCreator : ObjectInstanceCreatorNoClick
{
    public const int BatchEvery = 420;
    public const float SettleTime = 10;
    public const int StepsBetweenPieces = 10;
    private const int Draw = 100000;
    private const int MostTries = 50;
    private const float AboveWater = 0.02f;

    /// <summary>The stretches of water where rubbish may come up.</summary>
    [Authored]
    private List<PhysicsPolygon> m_PhysicsPolygons = [];

    [Authored]
    private WetPositionHub m_Hub = null!;

    /// <summary>The raft itself: nothing comes up inside it.</summary>
    [Authored]
    private PhysicsCapsule m_BoatCapsule = null!;

    private int m_LastEpochTime;
    private readonly List<TrashType> m_Trashes = [.. Enum.GetValues<TrashType>()];
    private readonly Dictionary<TrashType, List<Node>> m_Source = [];
    private readonly List<Node> m_SourcesToSpawn = [];
    private float m_StartTime;
    private bool m_IsSaveLoaded;

    public int GetLastEpochTime() => m_LastEpochTime;

    public int GetQueuedCount() => m_SourcesToSpawn.Count;

    public override void Init()
    {
        base.Init();
        // Emptied first, so that a second Init does not list a template twice and skew the draw.
        m_Source.Clear();
        foreach (var template in m_PossibleObjectsToCreate)
        {
            if (template.Get<DynamicObject>() is not { } thing)
                continue;
            if (!m_Source.TryGetValue(thing.GetTrashType(), out var kind))
                m_Source[thing.GetTrashType()] = kind = [];
            kind.Add(template);
        }
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_IsSaveLoaded = true;
        m_StartTime = Time.Now;
    }

    public override void OnFixedStep()
    {
        Refresh();
        if (AdvancedTime.Instance.m_FixedFrame % StepsBetweenPieces != 0 || m_SourcesToSpawn.Count == 0)
            return;
        // A missing camera or floorer gives null, which also differs from 0, so the queue waits
        // until floor 0 is known to be current.
        if (CameraControll.Instance.OrNull()?.Floorer?.GetCurrentFloor() != 0)
            return;
        // Taken from the end, which shifts no other entries; the order was already drawn by chance
        // in Generate.
        var source = m_SourcesToSpawn[^1];
        m_SourcesToSpawn.RemoveAt(m_SourcesToSpawn.Count - 1);
        Place(CreateObject(source));
    }

    public void Refresh()
    {
        // The ten seconds count from loading, not from the moment the water became empty. Any
        // object in the hub holds back a new batch, whether or not it is rubbish.
        if (!m_IsSaveLoaded || Time.Now - m_StartTime <= SettleTime || m_Hub.GetObjects().Count > 0)
            return;
        var now = EpochTime.GetTime();
        if (now - m_LastEpochTime <= BatchEvery)
            return;
        Generate();
        m_LastEpochTime = now;
    }

    /// <summary>Queues one piece of every kind that is not already floating, in an order of chance.</summary>
    public void Generate()
    {
        // When Refresh calls this the hub is empty, so every kind counts as missing; the filter
        // matters for a direct call.
        var floating = m_Hub
            .GetObjects()
            .Select(static resting => resting.GetParentObject())
            .OfType<DynamicObject>()
            .Where(static thing => thing.CanRecycle())
            .Select(static thing => thing.GetTrashType())
            .ToHashSet();
        var missing = m_Trashes.Where(kind => !floating.Contains(kind)).ToList();
        // Pieces still waiting from an earlier batch are dropped, so batches do not pile up while
        // the player is on another floor.
        m_SourcesToSpawn.Clear();
        while (missing.Count > 0)
        {
            var kind = missing[Rng.Range(0, Draw) % missing.Count];
            // Removed before the template check, so a kind without templates is passed over and
            // the loop still ends. With five kinds missing, a draw of 73 picks index 3.
            missing.Remove(kind);
            if (m_Source.GetValueOrDefault(kind) is not { Count: > 0 } templates)
                continue;
            m_SourcesToSpawn.Add(templates[Rng.Range(0, Draw) % templates.Count]);
        }
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_LastEpochTime };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is IntMicroSaveData saved)
            m_LastEpochTime = saved.ValueI;
    }

    private void Place(Node thing)
    {
        m_BoatCapsule.Refresh();
        var point = Vector2.Zero;
        // The tries are capped so that a polygon lying mostly under the raft cannot hang the step;
        // after the last one, the latest point is used.
        for (var tries = 0; tries < MostTries && m_PhysicsPolygons.Count > 0; tries++)
        {
            point = m_PhysicsPolygons[Rng.Range(0, Draw) % m_PhysicsPolygons.Count].GetRandomPoint();
            if (!m_BoatCapsule.Collides(point))
                break;
        }
        // Puts the piece's ground point at the drawn spot instead of its origin: with a bottom
        // offset of -0.3 and a point at height 2, it is placed at 2.32.
        var bottom = ObjectBottom.TotalOffset(thing, ObjectBottomType.Ground);
        thing.Position = new Vector3(point.X - bottom.X, point.Y - bottom.Y + AboveWater, 0);
        foreach (var behaviour in thing.GetAll<BehaviourModelBase>())
            behaviour.CreatePlacementModel("PostDrag");
    }
}
