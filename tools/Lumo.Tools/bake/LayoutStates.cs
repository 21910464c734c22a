/*
 * Turns the state entries of a layout into component states, and later into save records. Give
 * finds each named component, builds its record, applies it to the live component and remembers it
 * in m_Given. ForSave reads that dictionary, so it must come after the calls to Give whose states
 * it should hold.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>The component states that layouts give to things and fixtures.</summary>
internal sealed class LayoutStates
{
    private const string ClassKey = "class";

    /// <summary>
    /// Keyed by component, so a later record for the same component replaces the earlier one.
    /// </summary>
    private readonly Dictionary<InteractableObject, StateMicroSaveData> m_Given = [];

    /// <summary>Reads "Component: fields" entries. Fields that are not named keep the values the component has.</summary>
    public void Give(Node node, Doc states)
    {
        var owner =
            InteractableObject.StaticGetParentObject(node)
            ?? throw states.Error($"{node.Path} has no id, and so no saved state");
        foreach (var (key, fields) in states.Entries)
        {
            var component = FindComponent(node, key, fields);
            // A key may lead through a child path to a node of another thing, whose states belong
            // under that thing's own id.
            if (component.GetParentObject() != owner)
                throw fields.Error($"{component} belongs to another thing");
            // With a class field the record is built from the fields alone; without one the fields
            // are laid over the component's present state, which must then exist.
            var named = fields.IsMap && fields[ClassKey] != null;
            var record = named
                ? fields.As<StateMicroSaveData>()
                : ValueReader.Plain.Fill(
                    component.GetState()
                        ?? throw fields.Error($"{key} has no state yet: name its record with '{ClassKey}'"),
                    fields
                );
            Give(component, record);
        }
    }

    public void Give(InteractableObject component, StateMicroSaveData record)
    {
        m_Given[component] = record;
        component.ApplyState(record);
    }

    /// <summary>The given states and how each of these things rests, with fixtures last as in any save.</summary>
    public List<ObjectsStatesSaveData> ForSave(IEnumerable<string> thingIds)
    {
        var registry = RegisterManager.Find<AllObjectsRegistrator>()!;
        // Two components of one fixture lead to the same owner, which must be saved once. Owners
        // that are not fixtures come out only through their ids.
        var fixtures = m_Given
            .Keys.Select(component => component.GetParentObject())
            .OfType<ObjectBase>()
            .Where(owner => owner.IsFixture)
            .Distinct();
        // Each id must already be registered, as StatesOf reads the thing at once.
        return [.. thingIds.Select(id => registry.GetObjectByKey(id)!).Concat(fixtures).Select(StatesOf)];
    }

    private ObjectsStatesSaveData StatesOf(ObjectBase thing)
    {
        var entry = new ObjectsStatesSaveData { Id = thing.GetId() };
        foreach (var component in OwnComponents(thing.Node))
        {
            // The model on a moving thing's own node tells how it rests, so its present state is
            // saved even when none was given. Other components without a given state are left out.
            var isPlacement = thing is DynamicObject && component is BehaviourModelBase && component.Node == thing.Node;
            if ((m_Given.GetValueOrDefault(component) ?? (isPlacement ? component.GetState() : null)) is { } record)
                entry.States.Add(SaveModuleBase.Describe(component, record));
        }
        return entry;
    }

    /// <summary>The first component of a class or of a subclass, by "Class" or by "child/path/Class".</summary>
    private static InteractableObject FindComponent(Node node, string key, Doc where)
    {
        // For example, "Lid/Hinge" looks for a Hinge among the components of the child Lid.
        var (path, name) = (ResourcePath.Folder(key), ResourcePath.Name(key));
        var candidates = OwnComponents(node.Find(path) ?? throw where.Error($"{node.Path} has no '{path}'"));
        return candidates.Find(component => IsOrExtends(component.GetType(), name))
            ?? throw where.Unknown(
                $"component of {node.Name}",
                name,
                candidates.Select(component => component.GetType().Name)
            );
    }

    private static List<InteractableObject> OwnComponents(Node node) =>
        GameObjectHelper.FindComponentsWithTreeException<InteractableObject, ObjectBase>(node);

    /// <summary>
    /// Climbs the base classes by bare name, ending at the null above object; interfaces do not
    /// match.
    /// </summary>
    private static bool IsOrExtends(Type? type, string name) =>
        type != null && (type.Name == name || IsOrExtends(type.BaseType, name));
}
