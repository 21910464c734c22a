using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A circle that, when added to the broadphase, refreshes the bodies of one kind within it.</summary>
public sealed class PhysicsSimulationZone : Identified
{
    private PhysicsBodyType m_Type;
    private Vector2 m_Center;
    private float m_Radius;
    private Int2 m_MinI2;
    private Int2 m_MaxI2;
    private HashSet<PhysicsBody> m_OldActives = [];
    private HashSet<PhysicsBody> m_NewActives = [];

    public PhysicsSimulationZone(Vector2 pos, float radius, PhysicsBodyType type) => SetValues(pos, radius, type);

    public void SetValues(Vector2 pos, float radius, PhysicsBodyType type)
    {
        (m_Center, m_Radius, m_Type) = (pos, radius, type);
        m_MinI2 = PhysicsBroadphase.Instance.Convert(pos - new Vector2(radius));
        m_MaxI2 = PhysicsBroadphase.Instance.Convert(pos + new Vector2(radius));
    }

    /// <summary>Covers nothing by itself: remove the zone, move it, and add it again.</summary>
    public void SetPosition(Vector2 pos) => SetValues(pos, m_Radius, m_Type);

    public Int2 GetMin() => m_MinI2;

    public Int2 GetMax() => m_MaxI2;

    public PhysicsBodyType GetBodyType() => m_Type;

    public Vector2 GetCenter() => m_Center;

    public float GetRadius() => m_Radius;

    public HashSet<PhysicsBody> GetNewactivities() => m_NewActives;

    public HashSet<PhysicsBody> GetOldActivities() => m_OldActives;

    public void SwapActivities() => (m_OldActives, m_NewActives) = (m_NewActives, m_OldActives);

    /// <summary>Whether the zone shares a cell with the given range.</summary>
    internal bool Reaches(Int2 min, Int2 max) =>
        min.x <= m_MaxI2.x && max.x >= m_MinI2.x && min.y <= m_MaxI2.y && max.y >= m_MinI2.y;
}
