using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Holds the store that every save goes through.</summary>
public sealed class RegistryManager : AdvancedMonoBehaviourOldWithInit
{
    public static RegistryManager Instance = null!;

    private RegistryTypeBase m_Registry = null!;

    /// <summary>There is none before this component's first start.</summary>
    public RegistryTypeBase Registry() => m_Registry;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void Init() => m_Registry = new PersistentRegistryType();

    public override void OnDestroy() => InstanceStop(ref Instance);
}
