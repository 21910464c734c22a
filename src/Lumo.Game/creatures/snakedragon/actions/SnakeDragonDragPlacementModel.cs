using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The child pulls the dragon's head about; it follows within its reach, breathing fire.</summary>
public class SnakeDragonDragPlacementModel : StandardStaticdraggingPlacementModel
{
    /// <summary>The head hovers this far above the finger.</summary>
    private const float AboveFinger = 1.2f;

    private Node? m_PrevParent;

    private SnakeDragonDynamicBehaviour Dragon => (SnakeDragonDynamicBehaviour)m_Parent;

    private SnakeDragonNeckCenter Neck => m_Parent.Require<SnakeDragonNeckCenter>();

    public override void Construct()
    {
        m_PrevParent = GetTransform().Parent;
        Neck.SetAnimationAsTarget(false);
        Neck.OpenJaw();
        Neck.SetFire(true);
        base.Construct();
        Dragon.GetAnimation().Clear();
    }

    // The dragon stays where it is: only its head moves.
    public override Node CreateDragParent(string type) => m_PrevParent ?? GetTransform().Parent!;

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        var head = Dragon.GetDraggingTransform();
        head.Position = WithinReach(finger, Dragon.GetCenterPosition(), Dragon.GetMaxDistance());
        head.LocalPosition = new Vector3(head.LocalPosition.X, head.LocalPosition.Y + AboveFinger, 0);
    }

    public override void Displace(Vector2 displacement) { }

    public override void Destruct()
    {
        base.Destruct();
        Neck.CloseJaw();
        Neck.SetFire(false);
        if (m_PrevParent.Exists())
            GetTransform().SetParent(m_PrevParent);
        Neck.CloseJaw();
    }

    /// <summary>The point itself, or the nearest on the circle of reach in its direction.</summary>
    public static Vector3 WithinReach(Vector3 point, Vector3 center, float reach)
    {
        var distance = Vector2.Distance(point.XY(), center.XY());
        return distance > reach ? center + (point - center) * (reach / distance) : point;
    }
}
