using Lumo.Engine;
using Lumo.Engine.Storage;

namespace Lumo.Objects;

/// <summary>Keeps each key in a file of its own. A failure is logged, and never costs what was stored before.</summary>
public sealed class PersistentRegistryType : RegistryTypeBase
{
    // Callers take an unreadable file for one that was never saved, and would write over it or delete it.
    private readonly HashSet<string> m_Unreadable = [];

    public override void Save(string key, string data) => Change(key, "write", file => Files.WriteText(file, data));

    public override void Remove(string key) => Change(key, "delete", Files.Delete);

    public override string Load(string key) => Read(key, Files.ReadText) ?? "";

    public override bool Exist(string key) => Read(key, Files.Exists);

    private static string FileOf(string key) => $"keychain-{key}.dat";

    private T? Read<T>(string key, Func<string, T> read)
    {
        var file = FileOf(key);
        try
        {
            return read(file);
        }
        catch (IOException failure)
        {
            m_Unreadable.Add(file);
            Journal.Error($"Cannot read {file}: {failure.Message}");
            return default;
        }
    }

    private void Change(string key, string verb, Action<string> change)
    {
        var file = FileOf(key);
        try
        {
            if (m_Unreadable.Contains(file) && Files.Exists(file))
                Journal.Warning($"{file} could not be read and is kept as {Files.SetAside(file)}.");
            m_Unreadable.Remove(file);
            change(file);
        }
        catch (IOException failure)
        {
            Journal.Error($"Cannot {verb} {file}: {failure.Message}");
        }
    }
}
