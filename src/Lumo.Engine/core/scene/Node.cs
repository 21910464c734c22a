namespace Lumo.Engine;

/// <summary>An object in the scene: a name, a pose, components and children.</summary>
public sealed partial class Node : SceneEntity
{
    internal readonly List<Node> ChildList = [];
    internal readonly List<Component> ComponentList = [];
    private Scene? m_RootOf;
    private bool m_Dying;

    /// <summary>Makes an empty node under a parent, or at the root of the newest scene.</summary>
    public Node(string name, Node? parent = null)
        : this(name, parent, parent?.IsTemplate ?? false) { }

    private Node(string name, Node? parent, bool isTemplate)
    {
        Name = name;
        IsTemplate = isTemplate;
        Link(parent.OrNull());
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>An index into <see cref="Layers" />.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in ComponentList)
                (component as Collider)?.FollowLayer();
        }
    }

    /// <summary>A template can be read and copied, but is not in the game and none of its hooks run.</summary>
    public bool IsTemplate { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the game, with itself and every ancestor switched on.</summary>
    public bool IsActive { get; private set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public Scene? Scene => Root.m_RootOf;

    /// <summary>The live list: copy it before moving or destroying children in a loop.</summary>
    public IReadOnlyList<Node> Children => ChildList;

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The names from the root down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public override bool IsDoomed => base.IsDoomed || m_Dying || Parent is { IsDoomed: true };

    private protected override Node Home => this;

    private List<Node>? Siblings => Parent?.ChildList ?? m_RootOf?.RootList;

    private bool ShouldBeActive => ActiveSelf && !IsTemplate && Parent is not { IsActive: false };

    /// <summary>Makes the root of a template; nodes made under it belong to the template too.</summary>
    public static Node NewTemplate(string name) => new(name, parent: null, isTemplate: true);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        SpreadActivity();
    }

    /// <summary>Makes this the last child of another node, or a root, keeping its pose in the world or its local pose.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsTemplate != IsTemplate || parent.IsUnder(this)))
        {
            Journal.Error($"{Path} cannot become a child of {parent.Path}.");
            return;
        }

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Link(parent);
        InvalidatePose();
        if (keepWorld)
            SetWorldPose(position, rotation, scale);
        SpreadActivity();
    }

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsUnder(Node? ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>A descendant by its "/" path, active or not. The empty path is this node and ".." its parent.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        return path is ".." || path.StartsWith("../")
            ? Parent?.Find(path[Math.Min(3, path.Length)..])
            : FindAmong(ChildList, path, activeOnly: false);
    }

    /// <summary>This node and its descendants, parent first.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Gather(nodes, includeInactive);
        return nodes;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Attaches a new component, whose values can thus be set before its hooks run.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} is attached already.");
        component.Node = this;
        if (m_Dying)
        {
            component.MarkDestroyed();
            return component;
        }
        ComponentList.Add(component);
        if (!IsTemplate)
        {
            component.Construct();
            component.FollowActivity();
        }
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Calls a hook on each of this node's components; a failure is logged and the rest still hear it.</summary>
    public void Notify(Action<Component> hook)
    {
        using var components = Scratch<Component>.Rent();
        components.List.AddRange(ComponentList);
        foreach (var component in components.List)
            if (!component.IsDestroyed)
                component.Call(hook);
    }

    /// <summary>Places a copy of this subtree, with the same local pose, under a parent or at the root.</summary>
    public Node Copy(Node? parent = null) => CopyAsTemplate().PlaceAsClone(parent);

    /// <summary>Places a copy of this subtree at a pose in the world.</summary>
    public Node Copy(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = CopyAsTemplate();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent?.ToLocalRotation(rotation) ?? rotation;
        return copy.PlaceAsClone(parent);
    }

    /// <summary>A copy under the same name that stays out of the game until it is placed.</summary>
    public Node CopyAsTemplate() => Copier.Copy(this);

    /// <summary>Brings this template itself into the game, keeping its local pose.</summary>
    public Node Place(Node? parent = null)
    {
        PlaceAll([this], parent);
        return this;
    }

    public override void DestroyNow() => DestroyAll([this]);

    public override string ToString() => Path;

    internal static Node? FindAmong(List<Node> nodes, ReadOnlySpan<char> path, bool activeOnly)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var node in nodes)
        {
            if (!name.SequenceEqual(node.Name) || (activeOnly && !node.IsActive))
                continue;
            if ((slash < 0 ? node : FindAmong(node.ChildList, path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All of the trees are in place before any hook runs, so that hooks can find one another.</summary>
    internal static void PlaceAll(IReadOnlyList<Node> templates, Node? parent)
    {
        if (parent is { IsTemplate: true } || templates.Any(root => !root.IsTemplate || root.Parent is not null))
            throw new InvalidOperationException("Only a whole template can be placed, and only in the game.");

        using var components = Scratch<Component>.Rent();
        foreach (var root in templates)
        {
            root.IsTemplate = false;
            root.Link(parent.OrNull());
            root.InvalidatePose();
            root.EnterGame(components.List);
        }
        foreach (var component in components.List)
            component.Construct();
        foreach (var component in components.List)
            component.FollowActivity();
    }

    /// <summary>Everything is disabled, then told of its end, and only then gone, so that hooks can still look around.</summary>
    internal static void DestroyAll(IReadOnlyList<Node> roots)
    {
        using var nodes = Scratch<Node>.Rent();
        using var components = Scratch<Component>.Rent();
        foreach (var root in roots)
            root.BeginDying(nodes.List, components.List);
        foreach (var component in components.List)
            component.BeginDying();
        foreach (var component in components.List)
            component.RunDestroyHook();
        foreach (var component in components.List)
            component.MarkDestroyed();

        foreach (var node in nodes.List)
        {
            node.IsDestroyed = true;
            node.IsActive = false;
            node.ComponentList.Clear();
        }
        for (var i = nodes.List.Count - 1; i >= 0; i--)
            nodes.List[i].LeaveTree();
    }

    internal void MoveToScene(Scene scene)
    {
        SetParent(null);
        Unlink();
        (m_RootOf = scene).RootList.Add(this);
    }

    private Node PlaceAsClone(Node? parent)
    {
        Name += "(Clone)";
        return Place(parent);
    }

    private void EnterGame(List<Component> components)
    {
        IsTemplate = false;
        IsActive = ShouldBeActive;
        components.AddRange(ComponentList);
        foreach (var child in ChildList)
            child.EnterGame(components);
    }

    private void BeginDying(List<Node> nodes, List<Component> components)
    {
        if (m_Dying)
            return;
        m_Dying = true;
        nodes.Add(this);
        components.AddRange(ComponentList);
        foreach (var child in ChildList)
            child.BeginDying(nodes, components);
    }

    private void LeaveTree()
    {
        // A destruction hook may have put new children here.
        if (ChildList.Count > 0)
            DestroyAll([.. ChildList]);

        // Whoever still follows this node keeps seeing the place where it ended.
        m_LocalPosition = Position;
        Unlink();
        InvalidatePose();
    }

    private void Link(Node? parent)
    {
        Parent = parent;
        m_RootOf = parent is null && !IsTemplate ? Runtime.Current.Scenes[^1] : null;
        Siblings?.Add(this);
    }

    private void Unlink()
    {
        if (Siblings is { } siblings)
            siblings.RemoveAt(siblings.LastIndexOf(this));
        Parent = null;
        m_RootOf = null;
    }

    private void Gather(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in ChildList)
            if (includeInactive || child.ActiveSelf)
                child.Gather(nodes, includeInactive);
    }

    private void SpreadActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        using var components = Scratch<Component>.Rent();
        UpdateActivity(components.List);
        foreach (var component in components.List)
            component.FollowActivity();
    }

    private void UpdateActivity(List<Component> switched)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        switched.AddRange(ComponentList);
        foreach (var child in ChildList)
            child.UpdateActivity(switched);
    }
}
