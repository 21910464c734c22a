namespace Lumo.Objects;

/// <summary>A store of texts by key.</summary>
public abstract class RegistryTypeBase
{
    public abstract void Save(string key, string data);

    /// <summary>Replaces none of the texts before all the new ones are safely stored.</summary>
    public abstract void SaveTogether(IReadOnlyList<(string Key, string Data)> texts);

    /// <summary>Takes a text that cannot be used out of the way, but keeps it.</summary>
    public abstract void SetAside(string key);

    /// <summary>Empty when there is nothing to be had under the key.</summary>
    public abstract string Load(string key);

    public abstract void Remove(string key);

    /// <summary>Removes the text, keeping it in the folder in place of whatever the folder kept under that key.</summary>
    public abstract void PutAway(string key, string folder);

    public abstract bool Exist(string key);
}
