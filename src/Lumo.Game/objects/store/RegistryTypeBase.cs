namespace Lumo.Objects;

/// <summary>A store of texts by key.</summary>
public abstract class RegistryTypeBase
{
    public abstract void Save(string key, string data);

    /// <summary>Empty when there is nothing to be had under the key.</summary>
    public abstract string Load(string key);

    public abstract void Remove(string key);

    public abstract bool Exist(string key);
}
