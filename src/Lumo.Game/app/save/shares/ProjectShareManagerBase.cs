using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Names the root of a group of things that travels with the child, in a save file of its own.</summary>
public class ProjectShareManagerBase : AdvancedMonoBehaviour_Old
{
    [Authored]
    public Node m_DestinationTransform = null!;

    public DynamicObject[] GetDynamicObjects() => [.. m_DestinationTransform.GetAllInChildren<DynamicObject>()];

    public ObjectBase[] GetStaticObjects() =>
        [.. m_DestinationTransform.GetAllInChildren<ObjectBase>().Where(thing => thing.IsFixture)];
}

/// <summary>The things that every location shares.</summary>
public sealed class ProjectShareSaveManager : ProjectShareManagerBase
{
    public static ProjectShareSaveManager Instance = null!;

    public override void OnConstruct() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);
}

/// <summary>The things in the tray.</summary>
public sealed class SelectionMenuShareManager : ProjectShareManagerBase
{
    public static SelectionMenuShareManager Instance = null!;

    public override void OnConstruct() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>Puts the tray's starting things back in it.</summary>
    public void LoadAdditionalModule() => new SelectionMenuDefaultLoadModule().Load();
}
