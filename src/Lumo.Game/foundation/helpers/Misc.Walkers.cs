using Lumo.Engine;

namespace Lumo.Foundation;

// Walks over components. A missing component or callback means there is nothing to do.
public static partial class Misc
{
    public static void Run<T>(Component? component, Action<T>? action)
        where T : class
    {
        if (!component.Exists() || action is null)
            return;
        foreach (var found in component.GetAll<T>())
            action(found);
    }

    public static void Run(Component? component, Action<object>? action, Type type)
    {
        if (!component.Exists())
        {
            Log.Error("component == null on static run");
            return;
        }
        Run<Component>(
            component,
            found =>
            {
                if (type.IsInstanceOfType(found))
                    action?.Invoke(found);
            }
        );
    }

    /// <summary>An active node's own components are visited twice.</summary>
    public static void RunParent<T>(Component? component, Action<T>? action, bool includeInactive)
        where T : class
    {
        if (!component.Exists() || action is null)
            return;
        Run(component, action);
        foreach (var found in component.GetAllInParents<T>(includeInactive))
            action(found);
    }

    /// <summary>Without a copy nothing is allocated, but the callback may not start a walk of the same type.</summary>
    public static void RunChilds<T>(Component? component, Action<T>? action, bool createCopy, bool includeInactive)
        where T : class
    {
        if (component.Exists() && action is not null)
            WalkSubtree(component.Node, action, createCopy, includeInactive);
    }

    /// <summary>Walks the subtree of every root of every loaded scene.</summary>
    public static void RunAll<T>(Action<T>? action, bool createCopy, bool includeInactive)
        where T : class
    {
        if (action is null)
            return;
        foreach (var root in Stage.Roots(includeInactive).ToList())
            WalkSubtree(root, action, createCopy, includeInactive);
    }

    public static void RunChildsObjectScope<T, TBoundary>(Component? component, Action<T>? action)
        where T : Component
        where TBoundary : class
    {
        if (component.Exists() && action is not null)
            FindComponentsWithTreeException<T, TBoundary>(component.Node, includeInactive: true).ForEach(action);
    }

    /// <summary>Every <typeparamref name="T"/> of a subtree but those at or below a descendant with the boundary.</summary>
    public static List<T> FindComponentsWithTreeException<T, TBoundary>(Node root, bool includeInactive)
        where T : Component
        where TBoundary : class
    {
        List<T> found = [];
        Gather(root);
        return found;

        void Gather(Node node)
        {
            node.GetAll(found);
            foreach (var child in node.Children)
            {
                if ((includeInactive || child.ActiveSelf) && child.Get<TBoundary>() is null)
                    Gather(child);
            }
        }
    }

    public static T? GetParentObject<T>(Node node, bool includeInactive)
        where T : class => node.Get<T>() ?? node.GetInParents<T>(includeInactive);

    private static void WalkSubtree<T>(Node root, Action<T> action, bool createCopy, bool includeInactive)
        where T : class
    {
        var shared = ComponentRunnerDelegate<T>.List;
        shared.Clear();
        root.GetAllInChildren(shared, includeInactive);
        foreach (var found in createCopy ? [.. shared] : shared)
            action(found);
    }

    /// <summary>The buffer that every subtree walk over one component type reuses.</summary>
    private static class ComponentRunnerDelegate<T>
    {
        public static readonly List<T> List = [];
    }
}
