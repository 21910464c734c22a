using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>All things of one kind in the location, by key.</summary>
public class RegisterManagerModuleBase<T> : AdvancedMonoBehaviour_Old
{
    protected readonly Dictionary<string, T> m_ObjectsDic = [];

    /// <summary>A key that is taken stays with its first owner.</summary>
    public virtual bool Register(string key, T value) => m_ObjectsDic.TryAdd(key, value);

    public virtual bool Unregister(string key) => m_ObjectsDic.Remove(key);

    /// <summary>The live map, not a copy.</summary>
    public virtual Dictionary<string, T> GetObjects() => m_ObjectsDic;

    public virtual T[] GetObjectsArrayCopy() => [.. m_ObjectsDic.Values];

    public virtual T? GetObjectByKey(string key) => m_ObjectsDic.GetValueOrDefault(key);
}

/// <summary>Anything at all, under a key of the caller's choosing.</summary>
public sealed class SpecificKeyRegistrator : RegisterManagerModuleBase<object>;

/// <summary>Placement models that others need to find, under a key of the caller's choosing.</summary>
public sealed class PlacementModelsRegistrator : RegisterManagerModuleBase<PlacementModelBase>;
