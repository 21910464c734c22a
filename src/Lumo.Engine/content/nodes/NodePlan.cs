namespace Lumo.Engine.Content;

/// <summary>What a node will be once everything it extends and every override has had its say.</summary>
internal sealed class NodePlan(string key, NodePlan? parent)
{
    public string Key { get; } = key;
    public NodePlan? Parent { get; } = parent;
    public string Name { get; set; } = key;
    public Vector3 At { get; set; }
    public Vector3 Turn { get; set; }
    public Vector3 Scale { get; set; } = Vector3.One;
    public int? Layer { get; set; }
    public string? Tag { get; set; }
    public bool Active { get; set; } = true;
    public List<ComponentPlan> Components { get; } = [];
    public OrderedDictionary<string, NodePlan> Children { get; } = [];

    /// <summary>The node made from this plan.</summary>
    public Node Node { get; set; } = null!;

    public string Path => Parent == null ? Key : $"{Parent.Path}/{Key}";

    public ComponentPlan? Component(string key) => Components.Find(component => component.Keys.Contains(key));

    public bool IsUnder(NodePlan ancestor) => Parent != null && (Parent == ancestor || Parent.IsUnder(ancestor));

    public List<NodePlan> SelfAndBelow()
    {
        var plans = new List<NodePlan> { this };
        for (var i = 0; i < plans.Count; i++)
            plans.AddRange(plans[i].Children.Values);
        return plans;
    }

    /// <summary>Follows keys, "." and ".."; fails at the first step that leads nowhere.</summary>
    public NodePlan Follow(ReadOnlySpan<string> steps, Doc where)
    {
        var at = this;
        foreach (var step in steps)
            at = step switch
            {
                "" or "." => at,
                ".." => at.Parent ?? throw where.Error($"'{at.Path}' has no parent"),
                _ => at.Children.GetValueOrDefault(step)
                    ?? throw where.Unknown($"child of '{at.Path}'", step, at.Children.Keys),
            };
        return at;
    }
}

/// <summary>A component to be, and the values written for it so far.</summary>
internal sealed class ComponentPlan(string key, Type type)
{
    /// <summary>Its own key and those of the components it replaced, all of which still mean it.</summary>
    public List<string> Keys { get; } = [key];
    public Type Type { get; set; } = type;
    public List<Setting> Settings { get; } = [];
    public Component Component { get; set; } = null!;

    public void Set(Setting setting)
    {
        // What is overridden is never read: it may name a child that has since been removed.
        if (!ValueReader.Amends(setting.Value, setting.Field.Type))
            Settings.RemoveAll(earlier => earlier.Field == setting.Field);
        Settings.Add(setting);
    }
}

/// <summary>A value for a field, with the root of the template or scene in which it was written.</summary>
internal readonly record struct Setting(Field Field, Doc Value, NodePlan Root);
