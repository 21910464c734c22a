using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Animals;

/// <summary>A rectangle of ground an animal may walk in, and the rectangles it can step into from there.</summary>
public class GroundPathEntity : AdvancedMonoBehaviour_Old
{
    /// <summary>Not yet reached by the search under way.</summary>
    public const float Unreached = float.MaxValue;

    [Authored]
    private BoxCollider m_Collider = null!;

    [Authored]
    private List<GroundPathEntity>? m_Connections;

    private float m_Weight = Unreached;
    private Vector2 m_Position;

    /// <summary>A link written on one side only still leads both ways.</summary>
    public override void OnCreate()
    {
        m_Position = Node.Position.XY();
        m_Connections ??= [];
        foreach (var other in m_Connections)
        {
            other.m_Connections ??= [];
            if (!other.m_Connections.Contains(this))
                other.m_Connections.Add(this);
        }
    }

    public BoxCollider GetCollider() => m_Collider;

    public List<GroundPathEntity> GetConnections() => m_Connections ??= [];

    public float GetWeight() => m_Weight;

    public void SetWeight(float weight) => m_Weight = weight;

    public void ClearWeight() => m_Weight = Unreached;

    public Vector2 GetPosition() => m_Position;
}
