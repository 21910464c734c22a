using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Turns things into records. A failure is reported and leaves out only that thing or component.</summary>
public class SaveModuleBase() : SaveManagerModuleBase("Save")
{
    public virtual void Save() { }

    /// <summary>Empty when the scene lacks what the file is made from; the stored one must then stay as it is.</summary>
    public virtual string BuilSaveJson() => "";

    /// <summary>Things that will be gone by the end of this frame are left out.</summary>
    public void BuildSaveDataForDynamic(DynamicObject[] objects, SaveData data)
    {
        List<DynamicObject> saved = [];
        foreach (var thing in InJoiningOrder(objects).Where(thing => !thing.IsDoomed))
        {
            if (SaveDynamicObject(thing) is not { } entry)
                continue;
            data.DynamicObjects.Add(entry);
            saved.Add(thing);
        }
        data.ObjectsStates.AddRange(
            saved.Where(thing => thing.Exists()).Select(SaveObjectStates).OfType<ObjectsStatesSaveData>()
        );
    }

    // A load hands the states back from the end of the list, and so things join their depth groups in that order.
    // The one that joined first goes last, so that of two at one depth the later stays the nearer.
    private T[] InJoiningOrder<T>(T[] objects, Func<T, PositionBase?> position)
        where T : ObjectBase
    {
        if (Registry<ZetArrangerRegistrator>() is not { } arranger)
            return objects;
        return
        [
            .. objects.OrderByDescending(thing =>
                position(thing) is { } joined ? arranger.GetOrder(joined) ?? int.MaxValue : int.MaxValue
            ),
        ];
    }

    private DynamicObject[] InJoiningOrder(DynamicObject[] objects) =>
        InJoiningOrder(objects, thing => thing.Get<PositionBase>());

    /// <summary>
    /// A fixture that moves about its place, such as a tool on a cord, joins its depth group again at a load, as a
    /// loose thing does; furniture keeps its place in its group, and its states keep the registry's order.
    /// </summary>
    public void BuildSaveDataForStatics(ObjectBase[] objects, SaveData data) =>
        data.ObjectsStates.AddRange(
            InJoiningOrder(objects, fixture => fixture.Get<DynamicPosition>())
                .Where(fixture => !fixture.IsDoomed)
                .Select(SaveStaticObject)
                .OfType<ObjectsStatesSaveData>()
        );

    /// <summary>Null, with the problem reported, when the thing cannot be described.</summary>
    public virtual DynamicObjectSaveData? SaveDynamicObject(DynamicObject o)
    {
        DynamicObjectSaveData entry;
        try
        {
            entry = new()
            {
                Id = o.GetId(),
                Position = o.Node.LocalPosition,
                GlobalPosition = o.Node.Position,
                Rotation = o.Node.LocalEulerAngles,
                Scale = o.Node.LocalScale,
            };
        }
        catch (Exception failure)
        {
            Report("Dynamic object save", o.Node.Name, failure.Message);
            return null;
        }
        try
        {
            entry.Path = o.GetSavePath();
            return entry;
        }
        catch (Exception failure)
        {
            Report("Dynamic object save path", o.Node.Name, failure.Message);
            return null;
        }
    }

    public virtual ObjectsStatesSaveData? SaveStaticObject(ObjectBase o) => SaveObjectStates(o);

    public virtual ObjectsStatesSaveData? SaveObjectStates(ObjectBase o) =>
        BuildStatesSaveData(o.Node) is { Count: > 0 } states ? new() { Id = o.GetId(), States = states } : null;

    /// <summary>The states of one thing's own components; the things it carries save theirs themselves.</summary>
    public List<StateSaveData> BuildStatesSaveData(Node t)
    {
        List<StateSaveData> states = [];
        foreach (var component in GameObjectHelper.FindComponentsWithTreeException<InteractableObject, ObjectBase>(t))
        {
            StateMicroSaveData? record = null;
            try
            {
                record = component.GetState();
                if (record is not null)
                    states.Add(Describe(component, record));
            }
            catch (Exception failure)
            {
                var problem = record is null ? "object get state fail" : "object adding state fail";
                Report(problem, t.Name, $"{component} {failure.Message}");
            }
        }
        return states;
    }

    /// <summary>A record as the file holds it, with the way to its component.</summary>
    public static StateSaveData Describe(InteractableObject component, StateMicroSaveData record) =>
        new()
        {
            Path = component.GetPathToParentObjectIncludingThis(addObjectId: false),
            ComponentIndex = component.GetSequenceIndex(),
            Type = record.GetType().Name,
            Json = RecordJson.Write(record),
        };

    protected string BuildJson(SaveData data, DynamicObject[] things, ObjectBase[] fixtures)
    {
        data.Version = App.Instance.SaveFileVersion;
        BuildSaveDataForDynamic(things, data);
        BuildSaveDataForStatics(fixtures, data);
        return RecordJson.Write(data);
    }

    protected void Write(Action<string> write)
    {
        if (BuilSaveJson() is { Length: > 0 } json)
            write(json);
    }
}
