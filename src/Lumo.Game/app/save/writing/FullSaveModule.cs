/*
 * Gathers a location's camera position, floor and registered things into one save text, less the
 * members of two skip sets. BuildJson receives the full registry arrays; the filter is in the two
 * overrides, which answer null for a skipped thing. The skip sets must therefore be complete
 * before Save runs.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Builds a location's file: the view, and every thing that no share file took.</summary>
public class FullSaveModule(string world) : SaveModuleBase
{
    protected readonly string m_World = world;

    private HashSet<DynamicObject> m_SkipDynamicObjects = [];
    private HashSet<ObjectBase> m_SkipStaticObjects = [];

    /// <summary>
    /// Replaces the earlier set and keeps the caller's own instance.
    /// </summary>
    public void SetSkipDynamicObjects(HashSet<DynamicObject> set) => m_SkipDynamicObjects = set;

    public void SetSkipStaticObjects(HashSet<ObjectBase> set) => m_SkipStaticObjects = set;

    /// <summary>Also leaves out what a share module has saved.</summary>
    public void SkipThingsOf(ShareSaveModuleBase share)
    {
        // Merges into a new set, so calls for several shares add up: {A, B} with a share's {B, C}
        // gives {A, B, C}, and neither source set changes.
        SetSkipDynamicObjects([.. m_SkipDynamicObjects, .. share.GetSavedDynamicObjects()]);
        SetSkipStaticObjects([.. m_SkipStaticObjects, .. share.GetSavedStaticObjects()]);
    }

    public override string BuilSaveJson()
    {
        if (CameraControll.Instance.OrNull() is not { } view)
        {
            Report("CameraControl not found");
            return "";
        }
        // Empty text, not a save with an empty list, which SaveData.Read would accept as an empty
        // place.
        if (
            Registry<DynamicObjectsRegistrator>() is not { } things
            || Registry<StaticObjectsRegistrator>() is not { } fixtures
        )
            return "";
        var data = new SaveData { CameraPosition = view.GetLocalPosition(), Floor = view.Floorer.GetCurrentFloor() };
        return BuildJson(data, things.GetObjectsArrayCopy(), fixtures.GetObjectsArrayCopy());
    }

    public override DynamicObjectSaveData? SaveDynamicObject(DynamicObject o) =>
        m_SkipDynamicObjects.Contains(o) ? null : base.SaveDynamicObject(o);

    public override ObjectsStatesSaveData? SaveStaticObject(ObjectBase o) =>
        m_SkipStaticObjects.Contains(o) ? null : base.SaveStaticObject(o);
}

/// <summary>Writes the location to the store.</summary>
public sealed class ReleaseSaveModule(string world) : FullSaveModule(world)
{
    public override void Save() => Write(json => Store.Save(SaveKeys.Location(m_World), json));
}

/// <summary>Writes the location as its default save.</summary>
public sealed class DefaultSaveModule(string world, ContentWriter write) : FullSaveModule(world)
{
    public override void Save()
    {
        // Without a world name there is no default file to name, so nothing is built or written.
        if (m_World != "")
            Write(json => write(SaveKeys.DefaultFile(m_World), json));
    }
}
