using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Reads or writes one save file, once.</summary>
public abstract class SaveManagerModuleBase(string destination)
{
    protected static RegistryTypeBase Store => RegistryManager.Instance.Registry();

    protected void Report(string name, string thing = "", string message = "") =>
        new SaveLoadException(name, thing, message).Print(destination);

    /// <summary>The location's registry of that kind, or null with the problem reported.</summary>
    protected T? Registry<T>()
        where T : class
    {
        var registry = RegisterManager.Find<T>();
        if (registry is null)
            Report($"{(RegisterManager.Instance is null ? nameof(RegisterManager) : typeof(T).Name)} not found");
        return registry;
    }
}
