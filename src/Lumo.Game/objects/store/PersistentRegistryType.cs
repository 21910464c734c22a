using Lumo.Engine;
using Lumo.Engine.Storage;

namespace Lumo.Objects;

/// <summary>Keeps each key in a file of its own. A failure is logged, and never costs what was stored before.</summary>
public sealed class PersistentRegistryType : RegistryTypeBase
{
    /// <summary>Far above any real save, which stays under a megabyte; reading a larger one could use up the memory.</summary>
    public const long LargestFile = 16 << 20;

    // Callers take an unusable file for one that was never saved, and would write over it or delete it.
    private readonly HashSet<string> m_Unusable = [];
    private string? m_LastFailure;

    public override void Save(string key, string data) => SaveTogether([(key, data)]);

    public override void SaveTogether(IReadOnlyList<(string Key, string Data)> texts) =>
        Change(
            [.. texts.Select(text => FileOf(text.Key))],
            "write",
            () => Files.WriteTogether(texts.Select(text => (FileOf(text.Key), text.Data)))
        );

    public override void Remove(string key) => Change([FileOf(key)], "delete", () => Files.Delete(FileOf(key)));

    /// <summary>
    /// The kept copy is whole before the file goes. A file that cannot be read or kept there is set aside in its
    /// place instead, so that the tidy-up still empties the place and loses nothing.
    /// </summary>
    public override void PutAway(string key, string folder)
    {
        var file = FileOf(key);
        var kept = $"{folder}/{file}";
        Change(
            [file],
            "put away",
            () =>
            {
                try
                {
                    if (Files.ReadBytes(file, LargestFile) is { } bytes)
                        Files.WriteBytes(kept, bytes);
                    else
                        Files.Delete(kept);
                }
                catch (IOException failure)
                {
                    Journal.Warning(
                        $"{file} could not be kept in {folder} and is kept as {Files.SetAside(file)}: {failure.Message}"
                    );
                    return;
                }
                Files.Delete(file);
            }
        );
    }

    /// <summary>If the renaming fails, it is tried again before anything else is done to the file.</summary>
    public override void SetAside(string key)
    {
        m_Unusable.Add(FileOf(key));
        Change([FileOf(key)], "set aside", () => { });
    }

    public override string Load(string key) => Read(key, file => Files.ReadText(file, LargestFile)) ?? "";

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
            m_Unusable.Add(file);
            Journal.Error($"Cannot read {file}: {failure.Message}");
            return default;
        }
    }

    // A folder that cannot be written was reported once when the run began; the game plays on and keeps nothing.
    private void Change(string[] files, string verb, Action change)
    {
        if (Files.Unwritable != null)
            return;
        try
        {
            foreach (var file in files.Where(m_Unusable.Contains))
            {
                if (Files.Exists(file))
                    Journal.Warning($"{file} could not be read and is kept as {Files.SetAside(file)}.");
                m_Unusable.Remove(file);
            }
            change();
            m_LastFailure = null;
        }
        catch (IOException failure)
        {
            // A disk that fills up fails every save alike; the log says so once, and again only once it changes.
            string said = $"Cannot {verb} {string.Join(", ", files)}: {failure.Message}";
            if (said == m_LastFailure)
                Journal.Info(said);
            else
                Journal.Error(said);
            m_LastFailure = said;
        }
    }
}
