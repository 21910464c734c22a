/*
 * Builds a NodePlan tree by laying templates, then the placing node's own keys, onto the same
 * plan, so that later values win. Place finds the templates through Gather, fills in their
 * parameters and hands each doc to Apply, which sorts its keys into plain properties, shorthands,
 * components and children. Children go back through Place, so the whole process recurses down the
 * tree. Alongside the plan travels the root of the template or scene being read, which is stored
 * with each component setting for resolving references later.
 */
namespace Lumo.Engine.Content;

/// <summary>Reads node syntax into plans, each template and override in turn on top of the last.</summary>
internal sealed class NodePlanner(EntryIndex templates)
{
    private const string Remove = "remove";

    public static readonly string[] Keys =
    [
        "extends", "params", "name", "at", "z", "turn", "scale", "layer", "tag", "active", "children",
    ];

    /// <summary>
    /// Two shorthands with the same key make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, INodeShorthand> s_Shorthands = Discovery
        .CreateAll<INodeShorthand>()
        .ToDictionary(shorthand => shorthand.Key);

    private static readonly Dictionary<string, Type> s_ComponentTypes = [];

    /// <summary>
    /// The templates being gathered or applied at this moment. Meeting one of them again means a
    /// cycle.
    /// </summary>
    private readonly List<ContentEntry> m_Open = [];

    public NodePlan PlanTemplate(ContentEntry template)
    {
        var root = new NodePlan(ResourcePath.Name(template.Path), null);
        // Plans the template as if an otherwise empty node extended it, so its parameters take
        // their declared values. The stand-alone doc carries the template's file and line for
        // error messages.
        var here = new Doc(template.File.Path, template.Line);
        Place(root, here.Map("extends", here.Scalar(template.Path)), root);
        return root;
    }

    public NodePlan PlanScene(string name, Doc scene)
    {
        var root = new NodePlan(name, null);
        // With no parameters declared, a "$name" in a scene fails as unknown, while "$$" still
        // becomes "$".
        Place(root, new Parameters().Fill(scene)!, root);
        return root;
    }

    /// <summary>Applies what a node extends, and then its own keys.</summary>
    private void Place(NodePlan plan, Doc node, NodePlan root)
    {
        if (node["params"] is { } misplaced)
            throw misplaced.Error("only a template's root can have 'params'");
        if (node["extends"] is not { } extends)
        {
            Apply(plan, node, root, null);
            return;
        }

        // Templates are handled base first, so where B extends A, the values of B replace those of
        // A. Every template must be declared and the node's values given before the first Fill,
        // because text in A may use a parameter that B or the node sets.
        var lineage = new List<ContentEntry>();
        Gather(extends, lineage);
        var parameters = new Parameters();
        foreach (var template in lineage)
            parameters.Declare(LongForm(template.Doc));
        parameters.Give(node);

        foreach (var template in lineage)
        {
            // Stays open while its children are applied, so a child that extends this same
            // template is caught by Gather instead of recursing without end.
            m_Open.Add(template);
            // The plan itself is passed as root here: paths written inside a template start from
            // the node it is placed on, not from the surrounding scene.
            Apply(plan, parameters.Fill(LongForm(template.Doc))!, plan, parameters);
            m_Open.Remove(template);
        }
        Apply(plan, node, root, parameters);
    }

    /// <summary>Lists templates after those they extend, each once.</summary>
    private void Gather(Doc extends, List<ContentEntry> lineage)
    {
        foreach (var name in extends.OneOrMany)
        {
            var template = templates.Resolve(name, "template");
            if (m_Open.Contains(template))
                throw name.Error($"'{template.Path}' extends or contains itself");
            // When D extends B and C, and both extend A, the lineage is A, B, C, D. A is not
            // applied again after B, which would undo what B changed.
            if (lineage.Contains(template))
                continue;
            m_Open.Add(template);
            if (LongForm(template.Doc)["extends"] is { } bases)
                Gather(bases, lineage);
            m_Open.Remove(template);
            lineage.Add(template);
        }
    }

    /// <summary>
    /// A bare scalar is short for a node that only extends that template.
    /// </summary>
    private static Doc LongForm(Doc node) => node.IsScalar ? node.Map("extends", node) : node;

    private void Apply(NodePlan plan, Doc node, NodePlan root, Parameters? parameters)
    {
        foreach (var (key, value) in node.Entries)
        {
            // Parameter keys were already taken by Declare or Give, so they are skipped. A
            // shorthand's expansion is applied with null parameters, so its keys are not skipped
            // this way.
            if (parameters?.Has(key) == true || ApplyOwnKey(plan, key, value))
                continue;
            if (key == "children")
                foreach (var (path, child) in value.Entries)
                    ApplyChild(plan, path, child, root);
            else if (s_Shorthands.TryGetValue(key, out var shorthand))
                Apply(plan, shorthand.Expand(value), root, null);
            else if (key is [>= 'A' and <= 'Z', ..])
                ApplyComponent(plan, key, value, root);
            else
                throw value.Unknown("node key", key, [.. Keys, .. s_Shorthands.Keys, .. parameters?.Names ?? []]);
        }
    }

    private static bool ApplyOwnKey(NodePlan plan, string key, Doc value)
    {
        switch (key)
        {
            case "extends" or "params":
                break;
            case "name":
                plan.Name = value.Text;
                break;
            case "at":
                plan.At = VectorForms.Read(value, z: plan.At.Z);
                break;
            case "z":
                // Only Z changes; X and Y stay as earlier keys or templates left them.
                plan.At = plan.At with { Z = value.Float };
                break;
            case "turn":
                plan.Turn = VectorForms.ReadTurn(value);
                break;
            case "scale":
                // A single number scales the plane only: 2 gives (2, 2, 1).
                plan.Scale = value.IsScalar ? new Vector3(value.Float, value.Float, 1) : VectorForms.Read(value, z: 1);
                break;
            case "layer":
                plan.Layer = LayerMaskForm.ReadLayer(value);
                break;
            case "tag":
                plan.Tag = value.Text;
                break;
            case "active":
                plan.Active = value.Bool;
                break;
            default:
                return false;
        }
        return true;
    }

    private void ApplyChild(NodePlan plan, string path, Doc node, NodePlan root)
    {
        var steps = path.Split('/');
        // For "a/b/c" the nodes a and b must already exist under this plan, and c is the child to
        // change. A plain "c" leaves no steps to follow, so the parent is this plan.
        var parent = plan.Follow(steps.AsSpan(..^1), node);
        var key = steps[^1];
        // Checked before LongForm, which would otherwise read the word as a template name.
        if (node is { IsScalar: true, Text: Remove })
        {
            if (!parent.Children.Remove(key))
                throw node.Unknown($"child of '{parent.Path}'", key, parent.Children.Keys);
            return;
        }

        node = LongForm(node);
        // A node with "extends" starts from a new plan and discards what an earlier template put
        // under that key. Without it, an existing child is amended.
        if (node["extends"] != null || !parent.Children.TryGetValue(key, out var child))
            parent.Children[key] = child = new NodePlan(key, parent);
        Place(child, node, root);
    }

    private static void ApplyComponent(NodePlan plan, string key, Doc value, NodePlan root)
    {
        if (value is { IsScalar: true, Text: Remove })
        {
            plan.Components.Remove(Existing(plan, key, value));
            return;
        }

        var component = plan.Component(key);
        if (value.IsMap && value["replaces"] is { } replaces)
            component = Replace(Existing(plan, replaces.Text, replaces), key, value);
        else if (component == null)
            plan.Components.Add(component = new ComponentPlan(key, ComponentType(key, value)));

        // The component is taken out before the target's index is read, as removal shifts what
        // follows. Moving A before C in A, B, C leaves B, C, where C is at 1, giving B, A, C.
        if (value.IsMap && value["before"] is { } before)
        {
            plan.Components.Remove(component);
            plan.Components.Insert(plan.Components.IndexOf(Existing(plan, before.Text, before)), component);
        }

        // ComponentPlan.Set drops earlier values of the same field unless the new one amends them.
        foreach (var (field, written) in Fields.Of(component.Type).Match(value, "replaces", "before"))
            component.Set(new Setting(field, written, root));
    }

    private static ComponentPlan Replace(ComponentPlan old, string key, Doc where)
    {
        // The same plan object is changed in place, so the component keeps its position and still
        // answers to its old keys.
        var type = ComponentType(key, where);
        var fields = Fields.Of(type);
        // Settings for fields the new type does not inherit are dropped. ToList must run before
        // the Clear below, or the lazy query would read an emptied list.
        var kept = old
            .Settings.Select(setting => setting with { Field = fields.Inherited(setting.Field)! })
            .Where(setting => setting.Field != null)
            .ToList();
        old.Settings.Clear();
        old.Settings.AddRange(kept);
        old.Keys.Add(key);
        old.Type = type;
        return old;
    }

    private static ComponentPlan Existing(NodePlan plan, string key, Doc where) =>
        plan.Component(key)
        ?? throw where.Unknown($"component of '{plan.Path}'", key, plan.Components.SelectMany(other => other.Keys));

    private static Type ComponentType(string key, Doc where)
    {
        // Only the part before the first space names the type, so "Foo" and "Foo 2" are two
        // components of one type on the same node.
        if (!s_ComponentTypes.TryGetValue(key, out var type))
            s_ComponentTypes[key] = type = Discovery.Resolve(key.Split(' ')[0], typeof(Component), "component", where);
        return type;
    }
}
