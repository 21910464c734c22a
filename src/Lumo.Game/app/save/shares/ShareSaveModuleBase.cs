/*
 * Builds the save text of one group of things, those under the root that a share manager names,
 * and records which of them it handled. A subclass picks the manager through FindManager, and Save
 * gives Write a callback that decides where the text goes. SaveDynamicObject and SaveStaticObject
 * fill the two sets, so FullSaveModule.SkipThingsOf, which copies them, has to run after this
 * module has saved.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Builds the file of one travelling group, and remembers what it took so that the location leaves it out.</summary>
public abstract class ShareSaveModuleBase(string fileName) : SaveModuleBase
{
    public readonly string m_FileName = fileName;

    private readonly HashSet<DynamicObject> m_SavedDynamicObjects = [];
    private readonly HashSet<ObjectBase> m_SavedStaticObjects = [];

    /// <summary>
    /// Hands out the live set, not a copy, so things saved later show up in it too.
    /// </summary>
    public HashSet<DynamicObject> GetSavedDynamicObjects() => m_SavedDynamicObjects;

    public HashSet<ObjectBase> GetSavedStaticObjects() => m_SavedStaticObjects;

    /// <summary>Null when the group's manager is not in the scene.</summary>
    public virtual DynamicObject[]? GetDynamicObjects() => FindManager()?.GetDynamicObjects();

    public virtual ObjectBase[]? GetStaticObjects() => FindManager()?.GetStaticObjects();

    public override void Save() => Write(json => Store.Save(m_FileName, json));

    /// <summary>
    /// A missing manager gives empty text, while a manager with nothing under it still gives a save
    /// with empty lists. The first null ends the test, so the missing manager is reported once.
    /// </summary>
    public override string BuilSaveJson() =>
        GetDynamicObjects() is { } things && GetStaticObjects() is { } fixtures
            ? BuildJson(new SaveData(), things, fixtures)
            : "";

    public override DynamicObjectSaveData? SaveDynamicObject(DynamicObject o)
    {
        // Recorded before the base call, so the thing counts as taken even if that returns null.
        m_SavedDynamicObjects.Add(o);
        return base.SaveDynamicObject(o);
    }

    public override ObjectsStatesSaveData? SaveStaticObject(ObjectBase o)
    {
        m_SavedStaticObjects.Add(o);
        return base.SaveStaticObject(o);
    }

    protected abstract ProjectShareManagerBase? FindManager();

    protected T? Present<T>(T? manager)
        where T : ProjectShareManagerBase
    {
        // The name comes from the type parameter because there may be no instance to ask.
        if (!manager.Exists())
            Report($"{typeof(T).Name} not found");
        return manager.OrNull();
    }
}

public sealed class SelectionMenuReleaseSaveModule() : ShareSaveModuleBase(SaveKeys.Tray)
{
    protected override ProjectShareManagerBase? FindManager() => Present(SelectionMenuShareManager.Instance);
}

public sealed class SelectionMenuDefaultSaveModule(ContentWriter write) : ShareSaveModuleBase(SaveKeys.Tray)
{
    public override void Save() => Write(json => write(SaveKeys.DefaultFile(m_FileName), json));

    protected override ProjectShareManagerBase? FindManager() => Present(SelectionMenuShareManager.Instance);
}

public sealed class StickerBookShareSaveModule() : ShareSaveModuleBase(SaveKeys.Stickers)
{
    protected override ProjectShareManagerBase? FindManager() => Present(StickerBookShareManager.Instance);
}

public sealed class ProjectShareSaveModule() : ShareSaveModuleBase(SaveKeys.Project)
{
    protected override ProjectShareManagerBase? FindManager() => Present(ProjectShareSaveManager.Instance);
}
