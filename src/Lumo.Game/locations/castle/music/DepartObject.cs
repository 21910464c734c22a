using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A part of a held prop that flies to a named point on the character, such as a drumstick to a hand.</summary>
public sealed class DepartObject : AdvancedMonoBehaviour_Old
{
    private const float NoVector = 1e-10f;

    [Authored]
    private Node m_DepartTransform = null!;

    [Authored]
    private string m_DestinationName = "";

    [Authored]
    private Vector3 m_DepartPosition;

    [Authored]
    private Vector3 m_DepartRotation;

    [Authored]
    private Vector3 m_DepartScale = Vector3.One;

    [Authored]
    private float m_DepartTime = 0.3f;

    /// <summary>Where it sits on a giant; left at zero, the same as on anyone.</summary>
    [Authored]
    private Vector3 m_DepartPositionForGiant;

    private Node? m_Parent;
    private Vector3 m_Position;
    private Vector3 m_Rotation;
    private Vector3 m_Scale;
    private bool m_Moved;

    public override void OnConstruct()
    {
        m_Parent = m_DepartTransform.Parent;
        m_Position = m_DepartTransform.LocalPosition;
        m_Rotation = m_DepartTransform.LocalEulerAngles;
        m_Scale = m_DepartTransform.LocalScale;
    }

    // A part left on a character must not outlive the prop it came from.
    public override void OnDestroy()
    {
        if (m_Moved && m_DepartTransform.Exists())
            m_DepartTransform.Destroy();
    }

    public bool IsMoved() => m_Moved;

    public void Move(Node t, bool giant)
    {
        var destination = GameObjectHelper
            .FindComponentsWithTreeException<DepartMarker, ObjectBase>(t)
            .LastOrDefault(marker => marker.m_Name == m_DestinationName);
        if (destination is null)
            return;
        m_DepartTransform.SetParent(destination.Node, keepWorld: true);
        var target =
            giant && m_DepartPositionForGiant.LengthSquared() >= NoVector ? m_DepartPositionForGiant : m_DepartPosition;
        var markerScale = MathF.Abs(destination.Node.WorldScale.X);
        TweenAdaptive
            .Begin(m_DepartTransform)
            .Stop()
            .LocalPosition(target, m_DepartTime)
            .LocalRotation(m_DepartRotation, m_DepartTime)
            .LocalScale(m_DepartScale / markerScale, m_DepartTime)
            .Go();
        m_Moved = true;
    }

    public void MoveBack()
    {
        m_DepartTransform.SetParent(m_Parent, keepWorld: true);
        TweenAdaptive
            .Begin(m_DepartTransform)
            .Stop()
            .LocalPosition(m_Position, m_DepartTime)
            .LocalRotation(m_Rotation, m_DepartTime)
            .LocalScale(m_Scale, m_DepartTime)
            .Go();
        m_Moved = false;
    }
}
