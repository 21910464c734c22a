using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Brings a travelling group in after the location, leaving the fixtures and the view alone.</summary>
public class ShareLoadModuleBase(string fileName) : LoadModuleBase
{
    protected readonly string m_FileName = fileName;

    public override LoadResult Load() => Load(Store.Load(m_FileName));

    public override void Load(SaveData data) => LoadDynamicObjects(data);

    /// <summary>A thing that the location has under the same id is moved, not doubled.</summary>
    public override Node? GetObjectSource(DynamicObjectSaveData e) =>
        RegisterManager.Find<DynamicObjectsRegistrator>()?.GetObjectByKey(e.Id).OrNull()?.Node ?? CopyTemplate(e);
}

public sealed class SelectionMenuReleaseLoadModule() : ShareLoadModuleBase(SaveKeys.Tray);

public sealed class SelectionMenuDefaultLoadModule() : ShareLoadModuleBase(SaveKeys.Tray)
{
    public override LoadResult Load() => LoadDefault(m_FileName);
}

public sealed class StickerBookShareLoadModule() : ShareLoadModuleBase(SaveKeys.Stickers);

public sealed class ProjectShareLoadModule() : ShareLoadModuleBase(SaveKeys.Project);
