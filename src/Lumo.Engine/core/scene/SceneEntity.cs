namespace Lumo.Engine;

/// <summary>A node or a component: either can look for components on and around its node.</summary>
/// <remarks>Results come in component order, and over a subtree parent first, depth first.</remarks>
public abstract class SceneEntity : Entity
{
    private protected abstract Node Home { get; }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Home.ComponentList)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>For a component that must be there: its absence is a fault in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Home.Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class
    {
        List<T> found = [];
        GetAll(found);
        return found;
    }

    /// <summary>Appends to a list that the caller can reuse.</summary>
    public void GetAll<T>(List<T> into)
        where T : class
    {
        foreach (var component in Home.ComponentList)
            if (component is T found)
                into.Add(found);
    }

    /// <summary>The node itself is always searched; switched-off descendants only on request.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Home.ChildList)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <inheritdoc cref="GetInChildren" />
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller can reuse.</summary>
    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        GetAll(into);
        foreach (var child in Home.ChildList)
            if (includeInactive || child.ActiveSelf)
                child.GetAllInChildren(into, includeInactive);
    }

    /// <summary>The first one from the node itself upwards.</summary>
    public T? GetInParents<T>(bool includeInactive = false)
        where T : class
    {
        for (var node = Home; node is not null; node = node.Parent)
            if ((includeInactive || node.IsActive) && node.Get<T>() is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInParents<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        for (var node = Home; node is not null; node = node.Parent)
            if (includeInactive || node.IsActive)
                node.GetAll(found);
        return found;
    }
}
