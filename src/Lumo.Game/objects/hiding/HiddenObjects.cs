/*
 * Moves nodes under a far-off parent and later restores them from the parent and local placement
 * kept in a dictionary. HideCandidates drives it, calling AddTransform for NoVisual and
 * RemoveTransform for Normal or NoPhysics. Parking also stops cameras, ropes and physics bodies
 * and shifts ordered positions, and restoring undoes these once the node is back home.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Objects;

/// <summary>Where a parked node came from.</summary>
public sealed record HiddenTransformEntity(
    Node? m_Parent,
    Vector3 m_LocalPosition,
    Vector3 m_LocalRotation,
    Vector3 m_LocalScale
);

/// <summary>Parks the contents of closed rooms out of sight, alive, and puts them back exactly where they were.</summary>
public sealed class HiddenObjects : AdvancedMonoBehaviour_Old
{
    public static HiddenObjects Instance = null!;

    [Authored]
    private Node m_Destination = null!;
    private readonly Dictionary<Node, HiddenTransformEntity> m_Entities = [];

    public override void OnConstruct() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public bool IsParked(Node node) => node.IsUnder(m_Destination);

    public void AddTransform(Node node)
    {
        // The entry doubles as a guard: parking a node twice would otherwise record m_Destination
        // as its home.
        if (!m_Entities.TryAdd(node, new(node.Parent, node.LocalPosition, node.LocalEulerAngles, node.LocalScale)))
            return;
        node.SetParent(m_Destination);
        GameObjectHelper.Identity(node);

        Each<Camera>(node, camera => camera.Enabled = false);
        Each<DynamicVerletSystem>(node, rope => rope.SetActivity(false));
        Each<BehaviourModelBase>(node, behaviour => behaviour.PreSave());
        ShiftOrderedPositions(node, -m_Destination.Position);
        Each<PhysicsBody>(node, body => body.EnableBy(false, HashText));
    }

    public void RemoveTransform(Node node)
    {
        // A node that is not parked is left alone, so going from NoPhysics to Normal does nothing
        // here.
        if (!m_Entities.Remove(node, out var home))
            return;
        node.SetParent(home.m_Parent);
        node.LocalPosition = home.m_LocalPosition;
        node.LocalEulerAngles = home.m_LocalRotation;
        node.LocalScale = home.m_LocalScale;

        // Opposite of the shift made on parking; the two cancel only if m_Destination has not
        // moved meanwhile.
        ShiftOrderedPositions(node, m_Destination.Position);
        Each<PhysicsBody>(node, body => body.EnableBy(true, HashText));
        Each<EnableOnVisible>(node, sleeper => sleeper.OnBecameVisible());
        // Ropes start between the two calls to the sleepers, while those have last been told they
        // are visible.
        Each<DynamicVerletSystem>(node, rope => rope.SetActivity(true));
        Each<EnableOnVisible>(node, sleeper => sleeper.OnBecameInvisible());
        Each<Camera>(node, camera => camera.Enabled = true);
    }

    private static void ShiftOrderedPositions(Node root, Vector3 shift)
    {
        Each<DynamicPosition>(
            root,
            position =>
            {
                if (!position.GetHub().Exists())
                    return;
                // With m_Destination at x = 100, a position at 5 becomes -95 on parking and 5
                // again on return.
                var shifted = position.GetGamePosition() + shift;
                position.SetGamePosition(shifted);
                position.SetRenderPosition(shifted);
            }
        );
        Each<StaticPosition>(root, position => position.RefreshByLocalPosition());
    }

    private static void Each<T>(Node root, Action<T> action)
        where T : class => root.GetAllInChildren<T>(includeInactive: true).ForEach(action);
}
