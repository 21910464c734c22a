using System.Text;

namespace Lumo.Engine.Storage;

/// <summary>
/// The data folder. A file is only ever replaced whole, and is on the disk when the call returns.
/// Every failure is an <see cref="IOException"/>.
/// </summary>
public static class Files
{
    private const string TemporarySuffix = ".tmp";
    private const string AsideSuffix = ".damaged";
    private const string OlderSuffix = ".old";

    private static IFileStore Store => Runtime.Current.Host.Files;

    public static bool Exists(string name) => Store.Length(name) != null;

    /// <summary>The file's content, or null when there is no such file.</summary>
    public static byte[]? ReadBytes(string name) => Store.Read(name);

    /// <summary>The file's UTF-8 text, or null when there is no such file.</summary>
    public static string? ReadText(string name) =>
        Store.Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static void WriteBytes(string name, byte[] bytes) => Replace([(name, bytes)]);

    public static void WriteText(string name, string text) => WriteTogether([(name, text)]);

    /// <summary>Replaces several files, none of them before all the new texts are safely on the disk.</summary>
    public static void WriteTogether(IEnumerable<(string Name, string Text)> files) =>
        Replace([.. files.Select(file => (file.Name, Encoding.UTF8.GetBytes(file.Text)))]);

    public static void Delete(string name) => Store.Delete(name);

    /// <summary>Renames a file that cannot be used so that nothing overwrites it, and gives its new name.</summary>
    public static string SetAside(string name)
    {
        string aside = name + AsideSuffix;
        for (int copy = 2; Exists(aside); copy++)
            aside = name + AsideSuffix + copy;
        Store.Move(name, aside);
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

    // What a failure leaves under a temporary name is never read, and the next write replaces it.
    private static void Replace(List<(string Name, byte[] Bytes)> files)
    {
        foreach (var (name, bytes) in files)
            Store.Write(name + TemporarySuffix, bytes);
        foreach (string name in files.Select(file => file.Name).Distinct())
            Store.Move(name + TemporarySuffix, name);
    }
}
