namespace Lumo.Foundation;

/// <summary>A component that is its class's <see cref="Instance"/> from its creation to its destruction.</summary>
public class InstanceMonoBehaviour<T> : AdvancedMonoBehaviour
    where T : InstanceMonoBehaviour<T>
{
    public static T Instance { get; private set; } = null!;

    public override void OnCreate() => Instance = (T)this;

    public override void OnDestroy() => Instance = null!;
}
