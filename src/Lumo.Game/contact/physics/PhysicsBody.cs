using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A flat shape that answers overlap questions. Whoever moves one calls <see cref="Refresh"/> afterwards.</summary>
public class PhysicsBody : AdvancedMonoBehaviourOldWithInit
{
    [Authored]
    public PhysicsBodyType m_BodyType;

    /// <summary>The object whose interactables hear of this body's contacts; the body's own when left out.</summary>
    [Authored]
    public Node? m_Root;

    protected Vector3 m_BoundingPosition;
    protected float m_BoundingRadius;
    protected bool m_CollisionTracking;
    protected PhysicsBodyType m_CollisionTrackingType;

    private readonly HashSet<PhysicsSimulationZone> m_CoveredZones = [];
    private readonly HashSet<string> m_DisabledBy = [];
    private readonly HashSet<PhysicsBody> m_Collisions = [];
    private Int2 m_Min = Int2.negativeOne;
    private Int2 m_Max = Int2.negativeOne;
    private bool m_RegisteredToBroadphase;

    public override void Init() => EnableBy(true, "Not defined");

    public override void OnDestroy() => DoDisable();

    public virtual Node? GetIniRoot() => m_Root;

    /// <summary>Null only for a destroyed body.</summary>
    public virtual Node GetRoot()
    {
        if (!this.Exists())
        {
            Log.Info("Physics GetRoot() component null because this == null");
            return null!;
        }
        if (!m_Root.Exists())
            m_Root = Node;
        return m_Root;
    }

    public virtual void SetRoot(Node? root) => m_Root = root;

    public PhysicsBodyType GetBodyType() => m_BodyType;

    /// <summary>Only while the body is off: the grid files it under its kind.</summary>
    public void SetBodyType(PhysicsBodyType type) => m_BodyType = type;

    public Vector2 GetBoundingPosition() => m_BoundingPosition.XY();

    public float GetBoundingRadius() => m_BoundingRadius;

    /// <summary>
    /// How far the node has moved since the body last took up its place: the body answers for where it was then.
    /// A round body is centred on its node.
    /// </summary>
    public virtual Vector2 GetDrift() => Node.Position.XY() - GetBoundingPosition();

    public virtual Int2 GetMin() => m_Min;

    public virtual Int2 GetMax() => m_Max;

    /// <summary>Lifts or adds one reason for being off, and tells whether none is left.</summary>
    public bool EnableBy(bool e, string reason)
    {
        if (e)
            m_DisabledBy.Remove(reason);
        else
            m_DisabledBy.Add(reason);
        var enabled = m_DisabledBy.Count == 0;
        Enable_Internal(enabled);
        return enabled;
    }

    public virtual void Enable_Internal(bool e)
    {
        if (e)
            DoEnable();
        else
            DoDisable();
    }

    public void CleanOnReset()
    {
        m_DisabledBy.Clear();
        Enable_Internal(true);
    }

    /// <summary>Forgets every reason and goes off until the next <see cref="EnableBy"/>.</summary>
    public void CompleteDisable()
    {
        m_DisabledBy.Clear();
        DoDisable();
    }

    /// <summary>The reasons for which the body is off.</summary>
    public HashSet<string> GetHash() => m_DisabledBy;

    public bool IsEnabled() => m_RegisteredToBroadphase;

    public virtual void DoEnable()
    {
        if (m_RegisteredToBroadphase || !this.Exists())
            return;
        CalcMinMax(out m_Min, out m_Max);
        RegisterBroadphase(true);
        ReregisterFixedProcessing();
    }

    public virtual void DoDisable()
    {
        if (!m_RegisteredToBroadphase)
            return;
        StopCollisionTracking();
        RegisterBroadphase(false);
        m_BoundingPosition = Vector3.Zero;
        m_Min = m_Max = Int2.negativeOne;
        ReregisterFixedProcessing();
    }

    /// <summary>Takes up the node's present place, and changes grid cells if need be.</summary>
    public virtual void Refresh()
    {
        if (!m_RegisteredToBroadphase)
            return;
        CalcMinMax(out var min, out var max);
        if (min == m_Min && max == m_Max)
            return;
        RegisterBroadphase(false);
        (m_Min, m_Max) = (min, max);
        RegisterBroadphase(true);
        // Leaving a zone on the way takes a tracking body off the step list.
        ReregisterFixedProcessing();
    }

    /// <summary>Brings the bounding circle up to date and gives the range of grid cells it reaches.</summary>
    public virtual void CalcMinMax(out Int2 min, out Int2 max) => min = max = Int2.zero;

    public void RegisterBroadphase(bool a)
    {
        if (a == m_RegisteredToBroadphase || PhysicsBroadphase.Instance is not { } broadphase)
            return;
        m_RegisteredToBroadphase = a;
        if (a)
            broadphase.Add(this);
        else
            broadphase.Remove(this);
    }

    public void ReregisterFixedProcessing()
    {
        if (m_RegisteredToBroadphase && m_CollisionTracking)
            PhysicsBroadphase.Instance?.AddFixedProcess(this);
        else
            PhysicsBroadphase.Instance?.RemoveFixedProcess(this);
    }

    public void StartCollisionTracking(PhysicsBodyType type)
    {
        m_CollisionTracking = true;
        m_CollisionTrackingType = type;
        ReregisterFixedProcessing();
    }

    /// <summary>Ends every present contact, also those with bodies destroyed meanwhile.</summary>
    public void StopCollisionTracking()
    {
        m_CollisionTracking = false;
        if (m_Collisions.Count > 0)
        {
            // Emptied first, as a handler may well switch this body off again.
            var ended = m_Collisions.ToArray();
            m_Collisions.Clear();
            foreach (var other in ended)
                CollisionExits(other);
        }
        ReregisterFixedProcessing();
    }

    /// <summary>Compares what the body touches now with what it touched before, and reports the changes.</summary>
    public void FixedProcess()
    {
        if (!m_RegisteredToBroadphase || !m_CollisionTracking || PhysicsBroadphase.Instance is not { } broadphase)
            return;
        var found = broadphase.PeekCollisions(this, m_CollisionTrackingType);
        if (found.Count != m_Collisions.Count || !TouchedBefore(found))
            ReportChanges([.. found]);
    }

    public virtual void CollisionEnters(PhysicsBody b)
    {
        foreach (var listener in Listeners())
            listener.ColliderEnters(b, this);
        foreach (var listener in b.Listeners())
            listener.ColliderEnters(this, b);
    }

    public virtual void CollisionExits(PhysicsBody b)
    {
        foreach (var listener in Listeners())
            listener.ColliderExits(b, this);
        if (!b.Exists())
            return;
        foreach (var listener in b.Listeners())
            listener.ColliderExits(this, b);
    }

    public void Cover(bool covers, PhysicsSimulationZone zone)
    {
        if (covers)
        {
            m_CoveredZones.Add(zone);
            Refresh();
        }
        else
            m_CoveredZones.Remove(zone);
        ReregisterFixedProcessing();
    }

    public bool Collides(PhysicsSimulationZone z) =>
        PhysicsCollisions.Circle_Cicle(GetBoundingPosition(), m_BoundingRadius, z.GetCenter(), z.GetRadius());

    public virtual bool Collides(PhysicsBody z) =>
        PhysicsCollisions.Circle_Cicle(
            GetBoundingPosition(),
            m_BoundingRadius,
            z.GetBoundingPosition(),
            z.m_BoundingRadius
        );

    public virtual bool Collides(Vector2 point) =>
        m_RegisteredToBroadphase && PhysicsCollisions.Circle_Ray(GetBoundingPosition(), m_BoundingRadius, point);

    public virtual Vector2 GetRandomPoint() => GetBoundingPosition();

    public virtual float GetArea() => 0;

    public virtual float GetDistance(Vector2 point) => float.MaxValue;

    /// <summary>How far a point lies from the middle of the shape, however wide the shape is drawn round it.</summary>
    public virtual float GetCoreDistance(Vector2 point) => Vector2.Distance(GetBoundingPosition(), point);

    /// <summary>
    /// Whether the shape shares a finger with its neighbours by nearness: of such shapes lying at the front of a touch,
    /// the one whose middle is nearest takes it, whichever is drawn in front.
    /// </summary>
    public virtual bool SharesByNearness() => false;

    protected void CellsOfBoundingCircle(out Int2 min, out Int2 max)
    {
        var reach = new Vector2(m_BoundingRadius);
        min = PhysicsBroadphase.Instance?.Convert(GetBoundingPosition() - reach) ?? Int2.zero;
        max = PhysicsBroadphase.Instance?.Convert(GetBoundingPosition() + reach) ?? Int2.zero;
    }

    protected bool UnknownPair(PhysicsBody z)
    {
        Log.Warning($"Collision {GetType().Name} <> {z.GetType().Name} not implemented");
        return false;
    }

    private bool TouchedBefore(HashSet<PhysicsBody> bodies)
    {
        foreach (var body in bodies)
        {
            if (!m_Collisions.Contains(body))
                return false;
        }
        return true;
    }

    private void ReportChanges(PhysicsBody[] touching)
    {
        var before = m_Collisions.ToArray();
        foreach (var other in touching.Except(before))
        {
            if (other.Exists())
                CollisionEnters(other);
        }
        // A handler that stops the tracking has ended the old contacts itself.
        foreach (var other in before.Except(touching))
        {
            if (m_Collisions.Remove(other) && other.Exists())
                CollisionExits(other);
        }
        m_Collisions.UnionWith(touching);
    }

    private IEnumerable<InteractableObject> Listeners() =>
        (this.Exists() ? GetRoot() : m_Root) is { } root && root.Exists() ? root.GetAll<InteractableObject>() : [];
}
