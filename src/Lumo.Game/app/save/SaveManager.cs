using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>Marks the scene in which saving is at home. The work is done by the routines.</summary>
public sealed class SaveManager : AdvancedMonoBehaviour_Old
{
    public static SaveManager Instance = null!;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);
}
