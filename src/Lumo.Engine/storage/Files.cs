using System.Text;
using System.Text.Json;

namespace Lumo.Engine.Storage;

/// <summary>
/// The data folder. A file is only ever replaced whole, and is on the disk when the call returns; several files
/// written together are replaced together, or not at all. Every failure is an <see cref="IOException"/>.
/// </summary>
public static class Files
{
    /// <summary>
    /// Lists the files of a set whose new contents all wait under temporary names. While it is there, the set is
    /// written and only the renaming is left, which the next use of the folder finishes before anything else.
    /// </summary>
    public const string CommitName = "files.commit";

    private const string TemporarySuffix = ".tmp";
    private const string AsideSuffix = ".damaged";
    private const string OlderSuffix = ".old";

    private static IFileStore Store => Runtime.Current.Host.Files;

    /// <summary>Why the folder takes no writes, or null when it does.</summary>
    public static string? Unwritable => Store.Unwritable;

    public static bool Exists(string name) => Settle().Contains(name) || Store.Length(name) != null;

    /// <summary>The file's content, or null when there is no such file.</summary>
    /// <param name="maxBytes">A larger file is refused unread.</param>
    public static byte[]? ReadBytes(string name, long maxBytes = long.MaxValue)
    {
        string stored = Settle().Contains(name) ? name + TemporarySuffix : name;
        if (Store.Length(stored) is { } length && length > maxBytes)
            throw new IOException($"{name} holds {length} bytes, far more than it ever should.");
        return Store.Read(stored);
    }

    /// <summary>The file's UTF-8 text, without a byte-order mark, or null when there is no such file.</summary>
    /// <inheritdoc cref="ReadBytes" path="/param"/>
    public static string? ReadText(string name, long maxBytes = long.MaxValue) =>
        ReadBytes(name, maxBytes) is { } bytes ? Text(bytes) : null;

    public static void WriteBytes(string name, byte[] bytes) => Replace([(name, bytes)]);

    public static void WriteText(string name, string text) => WriteTogether([(name, text)]);

    /// <summary>Replaces several files in one step: after any failure, even a power cut, all are old or all new.</summary>
    public static void WriteTogether(IEnumerable<(string Name, string Text)> files) =>
        Replace([.. files.Select(file => (file.Name, Encoding.UTF8.GetBytes(file.Text)))]);

    public static void Delete(string name)
    {
        Refuse(Settle(), [name]);
        Store.Delete(name);
    }

    /// <summary>Renames a file that cannot be used so that nothing overwrites it, and gives its new name.</summary>
    public static string SetAside(string name)
    {
        Refuse(Settle(), [name]);
        string aside = name + AsideSuffix;
        for (int copy = 2; Store.Length(aside) != null; copy++)
            aside = name + AsideSuffix + copy;
        Store.Move(name, aside);
        Store.SyncFolder(name);
        return aside;
    }

    /// <summary>Adds to a log. One that would outgrow the limit becomes NAME.old, and a new one begins.</summary>
    public static void Append(string name, string text, long maxBytes) => Append(Store, name, text, maxBytes);

    /// <summary>The same, for a host that logs before a run begins and after it ends.</summary>
    public static void Append(IFileStore store, string name, string text, long maxBytes)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        if (store.Length(name) + bytes.Length > maxBytes)
            store.Move(name, name + OlderSuffix);
        store.Append(name, bytes.AsSpan(0, (int)Math.Min(bytes.Length, maxBytes)));
    }

    private static string Text(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble)
            ? Encoding.UTF8.GetString(
                bytes,
                Encoding.UTF8.Preamble.Length,
                bytes.Length - Encoding.UTF8.Preamble.Length
            )
            : Encoding.UTF8.GetString(bytes);

    // What a failure leaves under a temporary name is never read unless the commit record names it, and the next
    // write replaces it. Each sync keeps a power cut from undoing one step while keeping the next.
    private static void Replace(List<(string Name, byte[] Bytes)> files)
    {
        string[] names = [.. files.Select(file => file.Name).Distinct()];
        Refuse(Settle(), names);
        if (names.Length == 0)
            return;
        if (names.Length == 1)
        {
            foreach (var (name, bytes) in files)
                Store.Write(name + TemporarySuffix, bytes);
            Store.Move(names[0] + TemporarySuffix, names[0]);
            Store.SyncFolder(names[0]);
            return;
        }
        try
        {
            foreach (var (name, bytes) in files)
                Store.Write(name + TemporarySuffix, bytes);
            SyncFolders(names);
            Store.Write(CommitName, JsonSerializer.SerializeToUtf8Bytes(names));
        }
        catch (IOException failure)
        {
            throw new IOException($"Saving stopped before {Listed(names)} were replaced: {failure.Message}", failure);
        }
        Commit(names, []);
    }

    /// <summary>Finishes a set that was written but not wholly renamed, and gives the names still waiting.</summary>
    private static HashSet<string> Settle()
    {
        if (Store.Length(CommitName) == null)
            return [];
        var names = Committed();
        // The start said once that nothing is written here: the files are read as the record leaves them.
        if (Store.Unwritable != null)
            return [.. names?.Where(name => Store.Length(name + TemporarySuffix) != null) ?? []];
        if (names == null)
        {
            // The record itself was cut off, so the set never became the saved one, and the files stand as they were
            // whether or not the record can be deleted now.
            Journal.Warning("A save that was cut off before it was complete is left out; the files stay as they were.");
            try
            {
                Store.Delete(CommitName);
                Store.SyncFolder(CommitName);
            }
            catch (IOException failure)
            {
                Journal.Warning($"The record of that save is deleted later: {failure.Message}");
            }
            return [];
        }
        string[] waiting = [.. names.Where(name => Store.Length(name + TemporarySuffix) != null)];
        try
        {
            Commit(waiting, [.. names.Except(waiting)]);
            Journal.Info($"A save that was cut off is finished: {Listed(waiting)} replaced.");
            return [];
        }
        catch (IOException failure)
        {
            // The save that stopped has said so; its files are read from where they wait meanwhile.
            Journal.Warning(failure.Message);
            return [.. names.Where(name => Store.Length(name + TemporarySuffix) != null)];
        }
    }

    private static string[]? Committed()
    {
        // The game writes the record as a regular file, and never an empty one: nothing else there names a saved set.
        if (Store.Length(CommitName) == 0)
            return null;
        try
        {
            return JsonSerializer.Deserialize<string[]>(Store.Read(CommitName) ?? []);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Commit(string[] names, List<string> replaced)
    {
        try
        {
            Store.SyncFolder(CommitName);
            foreach (string name in names)
            {
                Store.Move(name + TemporarySuffix, name);
                replaced.Add(name);
            }
            SyncFolders(names);
            Store.Delete(CommitName);
            Store.SyncFolder(CommitName);
        }
        catch (IOException failure)
        {
            string[] left = [.. names.Except(replaced)];
            throw new IOException(
                $"Saving stopped with {Listed(replaced)} replaced and {Listed(left)} not yet; "
                    + $"the next save or start finishes it. {failure.Message}",
                failure
            );
        }
    }

    private static void SyncFolders(string[] names)
    {
        foreach (string name in names.Append(CommitName).DistinctBy(name => Path.GetDirectoryName(name)))
            Store.SyncFolder(name);
    }

    private static void Refuse(HashSet<string> waiting, string[] names)
    {
        if (waiting.Count > 0 && (names.Length > 1 || waiting.Overlaps(names)))
            throw new IOException($"Nothing is written while {Listed([.. waiting])} wait to be replaced.");
    }

    private static string Listed(IReadOnlyCollection<string> names) =>
        names.Count == 0 ? "no file" : string.Join(", ", names);
}
