using Microsoft.Win32.SafeHandles;

namespace Lumo.Engine.Storage;

/// <summary>A data folder on the disk, held by one game at a time. One that cannot be written is only read.</summary>
public sealed class DiskFileStore : IFileStore, IDisposable
{
    private const string LockName = "game.lock";
    private const int ProbeBytes = 4096;

    private readonly FileStream? m_Lock;

    /// <summary>Opens the folder, making it if need be.</summary>
    /// <exception cref="IOException">Another game holds the folder, or it cannot be made.</exception>
    public DiskFileStore(string folder)
    {
        Folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        string lockPath = Path.Combine(Folder, LockName);
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {Folder} cannot be used: {failure.Message}", failure);
        }
        try
        {
            // The open handle is the lock, not the file: the system lets go of it however the process ends.
            m_Lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            // A page of data shows a full disk as well as a folder that takes no new files.
            using var probe = new FileStream(
                Path.Combine(Folder, LockName + ".probe"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 0,
                FileOptions.DeleteOnClose
            );
            probe.Write(new byte[ProbeBytes]);
        }
        catch (IOException held) when (m_Lock == null && File.Exists(lockPath))
        {
            throw new IOException($"The game is already running with the data folder {Folder}.", held);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Unwritable = $"The data folder {Folder} cannot be written: {failure.Message}";
        }
    }

    public string Folder { get; }

    public string? Unwritable { get; }

    public long? Length(string name)
    {
        string path = PathOf(name);
        var entry = new FileInfo(path);
        if (entry.LinkTarget != null || Directory.Exists(path))
            return 0;
        return entry.Exists ? entry.Length : null;
    }

    public byte[]? Read(string name)
    {
        string path = PathOf(name);
        try
        {
            var entry = new FileInfo(path);
            if (entry.LinkTarget != null || Directory.Exists(path))
                throw NotAFile(name);
            if (!entry.Exists)
                return null;
            using var file = OpenToRead(path);
            if (!file.CanSeek)
                throw NotAFile(name);
            if (file.Length > Array.MaxLength)
                throw new IOException($"\"{name}\" is too large to be read.");
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException denied)
        {
            throw Denied(denied);
        }
    }

    /// <summary>A link or a pipe in the way is replaced, never written through or waited on.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        // A link, a folder and a pipe all have no length here, as an empty file has, which is lost to nobody.
        if (Length(name) == 0)
            Delete(name);
        using var file = Open(name, FileMode.Create);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Append);
        file.Write(bytes);
    }

    /// <summary>A folder or a link in the way is renamed as a file would be.</summary>
    public void Move(string name, string newName)
    {
        RefuseIfUnwritable();
        string path = PathOf(name);
        try
        {
            // A link to a folder is renamed itself, as any link is.
            if (Directory.Exists(path))
                Directory.Move(path, PathOf(newName));
            else
                File.Move(path, PathOf(newName), overwrite: true);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw Denied(denied);
        }
    }

    public void Delete(string name)
    {
        RefuseIfUnwritable();
        try
        {
            if (Length(name) != null)
                File.Delete(PathOf(name));
        }
        catch (UnauthorizedAccessException denied)
        {
            throw Denied(denied);
        }
    }

    public void SyncFolder(string name)
    {
        if (!OperatingSystem.IsWindows() && Unwritable == null)
            Posix.SyncFolder(Path.GetDirectoryName(PathOf(name))!);
    }

    public void Dispose() => m_Lock?.Dispose();

    private FileStream Open(string name, FileMode mode)
    {
        RefuseIfUnwritable();
        string path = PathOf(name);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return new FileStream(path, mode, FileAccess.Write, FileShare.Read);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw Denied(denied);
        }
    }

    // A pipe would keep an ordinary open waiting for a writer for good.
    private static FileStream OpenToRead(string path) =>
        OperatingSystem.IsWindows()
            ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read)
            : new FileStream(new SafeFileHandle(Posix.OpenWithoutWaiting(path), ownsHandle: true), FileAccess.Read);

    private void RefuseIfUnwritable()
    {
        if (Unwritable != null)
            throw new IOException(Unwritable);
    }

    private string PathOf(string name)
    {
        string path = Path.GetFullPath(name, Folder);
        if (!path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new IOException($"\"{name}\" lies outside the data folder.");
        return path;
    }

    private static IOException NotAFile(string name) => new($"\"{name}\" is not a regular file.");

    private static IOException Denied(UnauthorizedAccessException cause) => new(cause.Message, cause);
}
