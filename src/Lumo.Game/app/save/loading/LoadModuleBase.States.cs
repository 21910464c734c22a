/*
 * Restores saved states in three stages. LoadObjectsStates finds each saved object by its id,
 * LoadSingleObjectStates finds the child and component a state belongs to, and ReadRecord turns
 * the state's text into the record that the component applies. A state that cannot be read or
 * applied is reported and skipped, so the rest still load.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Objects;

namespace Lumo.Application;

// Handing the saved records back to their components.
public partial class LoadModuleBase
{
    /// <summary>The only classes that a file's text may name.</summary>
    private static readonly ILookup<string, Type> s_RecordClasses = Discovery
        .TypesOf(typeof(StateMicroSaveData))
        .ToLookup(type => type.Name);

    public virtual void LoadSingleObjectStates(Node objectTransform, List<StateSaveData> states)
    {
        var name = objectTransform.Name;
        foreach (var state in states)
        {
            if (objectTransform.Find(state.Path) is not { } target)
            {
                Report("State loading object child not found", name, state.Path);
                // A missing child ends the loading of this object, whereas the failures below cost
                // one state each.
                return;
            }
            if (ReadRecord(state, name) is not { } record)
                continue;
            // The index counts only InteractableObject components on the target, so 1 means the
            // second of them. Adding or reordering such components changes what existing saves
            // point to.
            if (target.GetAll<InteractableObject>().ElementAtOrDefault(state.ComponentIndex) is not { } component)
            {
                Report(
                    "State micro component index not found",
                    name,
                    $"{state.ComponentIndex} {state.Path} {state.Type}"
                );
                continue;
            }
            try
            {
                component.ApplyState(record);
            }
            catch (Exception failure)
            {
                Report("State micro apply state", name, $"{target.Name} {failure.Message}");
            }
        }
    }

    // Backwards, so that fixtures are ready before the things that lie in them.
    private void LoadObjectsStates(SaveData data)
    {
        if (Registry<AllObjectsRegistrator>() is not { } registry)
            return;
        foreach (var entry in Enumerable.Reverse(data.ObjectsStates).Where(entry => entry.States.Count > 0))
        {
            if (registry.GetObjectByKey(entry.Id).OrNull() is { } thing)
                LoadSingleObjectStates(thing.Node, entry.States);
            else
                Report("Object for states loading not found", entry.Id);
        }
    }

    private StateMicroSaveData? ReadRecord(StateSaveData state, string thing)
    {
        // An unknown name gives an empty group, not an exception. Saves hold the bare class name,
        // so renaming a record class makes its stored states unreadable.
        if (s_RecordClasses[state.Type].FirstOrDefault() is not { } type)
        {
            Report("State micro type unknown", thing, state.Type);
            return null;
        }
        try
        {
            return (StateMicroSaveData)RecordJson.Read(state.Json, type);
        }
        // Whatever the text holds, it costs only this one state.
        catch (Exception)
        {
            Report("State micro type populate from json", thing, $"{state.Type} {state.Json}");
            return null;
        }
    }
}
