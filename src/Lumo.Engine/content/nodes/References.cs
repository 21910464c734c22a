/*
 * Resolves text of the form path:component, first against the plans of the tree being built and
 * then against the templates. Resolve splits the text, Find locates a plan, and Pick turns the
 * node into the type wanted. It returns objects stored on the plans, so nodes and components must
 * have been created before it is called.
 */
namespace Lumo.Engine.Content;

/// <summary>Finds the node or component that a value names, as seen from one node of a tree being built.</summary>
internal sealed class References(NodePlan from, NodePlan root, Lazy<ILookup<string, NodePlan>> byKey)
{
    public static bool Fits(Type type) => type == typeof(Node) || type.IsAssignableTo(typeof(Component));

    /// <summary>Without a tree to look in, only templates can be named.</summary>
    public static object Resolve(Doc doc, Type type, References? tree)
    {
        var (path, key) = Split(doc.Text, ':');
        if (tree?.Find(path, doc) is not { } plan)
            return Pick(FindTemplate(path, doc, tree), key, type, doc);
        if (key == null)
            return Pick(plan.Node, null, type, doc);
        // The plan's keys come first, since they include those of replaced components. Otherwise
        // the key is read as a class name.
        return plan.Component(key)?.Component is { } named && type.IsInstanceOfType(named)
            ? named
            : Pick(plan.Node, key, type, doc);
    }

    private IEnumerable<string> Keys => byKey.Value.Select(group => group.Key);

    private NodePlan? Find(string path, Doc where)
    {
        var steps = path.Split('/');
        // "/a/b" splits into "", "a" and "b"; Follow stays in place on the empty step.
        if (path.StartsWith('/'))
            return root.Follow(steps, where);
        if (steps[0] is "" or "." or "..")
            return from.Follow(steps, where);
        // A path of several steps that is also a template's path means the template, even if the
        // tree has a matching node. A single name tries the tree first.
        if (steps.Length > 1 && Assets.Store.Templates.Find(Split(path, '#').Before) != null)
            return null;
        return Nearest(steps[0], where)?.Follow(steps.AsSpan(1), where);
    }

    private NodePlan? Nearest(string key, Doc where)
    {
        // Searches outward from the node. At each level a direct child wins, then a sole match
        // deeper down; two matches are ambiguous, so taking two is enough to tell.
        for (var at = from; at != null; at = at.Parent)
        {
            if (at.Children.TryGetValue(key, out var child))
                return child;
            var below = byKey.Value[key].Where(plan => plan.IsUnder(at)).Take(2).ToList();
            if (below.Count > 1)
                throw where.Error($"'{key}' could be {below[0].Path} or {below[1].Path}");
            if (below.Count == 1)
                return below[0];
        }
        return null;
    }

    private static Node FindTemplate(string text, Doc where, References? tree)
    {
        var (path, inner) = Split(text, '#');
        var template =
            Assets.TryLoad<Node>(path)
            ?? throw where.Unknown("node or template", path, [.. tree?.Keys ?? [], .. Assets.List<Node>()]);
        return inner == null ? template : template.Find(inner) ?? throw where.Error($"'{path}' has no child '{inner}'");
    }

    private static object Pick(Node node, string? className, Type type, Doc where)
    {
        // Without a class name, a wanted Node is the node itself, and a wanted component type
        // gives the first component that fits.
        if (className == null && type.IsInstanceOfType(node))
            return node;
        var wanted = className == null ? type : Discovery.Resolve(className, type, type.Name, where);
        return node.GetAll<Component>().FirstOrDefault(wanted.IsInstanceOfType)
            ?? throw where.Error($"'{node.Name}' has no {wanted.Name}");
    }

    /// <summary>
    /// Splits at the first mark only: "a:b:c" gives "a" and "b:c".
    /// </summary>
    private static (string Before, string? After) Split(string text, char mark) =>
        text.IndexOf(mark) is >= 0 and var at ? (text[..at], text[(at + 1)..]) : (text, null);
}
