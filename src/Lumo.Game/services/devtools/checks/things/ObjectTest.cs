/*
 * Holds the checks that derived tests share for things in a scene or in templates. A run calls
 * Forget first and then TestObject for each thing, directly or through TestTemplateInResources.
 * The ids and names seen so far are kept between those calls, which is how duplicates are found.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Services;

/// <summary>Checks that things have ids, and that no two share one.</summary>
public class ObjectTest : ObjectTestBase
{
    private readonly HashSet<string> m_Ids = [];
    private readonly HashSet<string> m_Names = [];
    private bool m_Fix;
    private int m_Count;

    public override void Do(bool fix) => m_Fix = fix;

    /// <summary>
    /// Without this, a second run would report everything from the first as a duplicate.
    /// </summary>
    protected void Forget()
    {
        m_Ids.Clear();
        m_Names.Clear();
        m_Count = 0;
    }

    protected void TestObject(ObjectBase o)
    {
        var (node, id) = (o.Node, o.GetId());
        if (o.GetAll<ObjectBase>().Count > 1)
            Warn(node, $"Object too many on name = {o.GetSavePath()} / {id}");
        if (id.Length == 0)
            Warn(node, $"Object name = {id} has no id");
        if (!m_Ids.Add(id))
            Warn(node, $"Object id duplicate id = {id} id = {id}");
        if (m_Names.Contains(node.Name))
        {
            Warn(node, $"Object name duplicate name = {o.GetSavePath()} / {node.Name}");
            // With fix on, a second and third "Ball" become "Ball%00" and "Ball%01". The counter
            // is shared by all names, and a name that already has a '%' is only reported.
            if (m_Fix && !node.Name.Contains('%'))
                node.Name += $"%0{m_Count++}";
        }
        // Added after the renaming, so that the new name counts as taken.
        m_Names.Add(node.Name);
        if (o is DynamicObject thing && thing.Parameters() is null)
            Warn(node, $"Dynamic object name = {id} has no parameters");
    }

    protected void TestTemplateInResources(string path)
    {
        if (Assets.TryLoad<Node>(path) is not { } template)
            Log.Debug($"{path} skipped");
        else if (template.Get<DynamicObject>() is { } thing)
            TestObject(thing);
        else
            Warn(template, $"Prefab name = {path} has no dynamic object");
    }
}
