using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>The node that carries a location's registries, one for each kind of thing.</summary>
public sealed class RegisterManager : AdvancedMonoBehaviour_Old
{
    public static RegisterManager Instance = null!;

    /// <summary>The location's registry of that kind; null when it has none or is being torn down.</summary>
    public static T? Find<T>()
        where T : class => Instance.Exists() ? Instance.Get<T>() : null;

    public override void OnConstruct() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);
}
