/*
 * Works in two passes, because a value may refer to a node or component anywhere in the tree.
 * Create recurses through the plans and stores each object it makes on its plan; Build then reads
 * the settings, with References finding those stored objects.
 */
namespace Lumo.Engine.Content;

/// <summary>Makes the template that a plan describes.</summary>
internal static class TreeBuilder
{
    /// <summary>Every node and component exists, and the root is announced, before any value is read.</summary>
    public static Node Build(NodePlan root, Action<Node>? announce = null)
    {
        Create(root, Node.NewTemplate(root.Name));
        announce?.Invoke(root.Node);

        var plans = root.SelfAndBelow();
        var byKey = new Lazy<ILookup<string, NodePlan>>(() => plans.ToLookup(plan => plan.Key));
        // Settings are applied in stored order, so a value that amends an earlier one comes after
        // it.
        foreach (var plan in plans)
        foreach (var component in plan.Components)
        foreach (var (field, value, writtenIn) in component.Settings)
            new ValueReader(new References(plan, writtenIn, byKey)).Set(component.Component, field, value);
        return root.Node;
    }

    private static void Create(NodePlan plan, Node node)
    {
        plan.Node = node;
        node.Tag = plan.Tag ?? node.Tag;
        // A node without a layer takes its parent's, which is already set because parents are
        // created first.
        node.Layer = plan.Layer ?? node.Parent?.Layer ?? 0;
        node.SetActive(plan.Active);
        node.LocalPosition = plan.At;
        node.LocalRotation = Rotations.FromEuler(plan.Turn);
        node.LocalScale = plan.Scale;
        foreach (var component in plan.Components)
            component.Component = node.Add(component.Type);
        foreach (var child in plan.Children.Values)
            Create(child, new Node(child.Name, node));
    }
}
