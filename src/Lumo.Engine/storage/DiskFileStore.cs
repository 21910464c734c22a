namespace Lumo.Engine.Storage;

/// <summary>A data folder on the disk, held by one game at a time.</summary>
public sealed class DiskFileStore : IFileStore, IDisposable
{
    private const string LockName = "game.lock";

    private readonly FileStream m_Lock;

    /// <summary>Opens the folder, making it if need be.</summary>
    /// <exception cref="IOException">Another game holds the folder, or it cannot be made.</exception>
    public DiskFileStore(string folder)
    {
        Folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        string lockPath = Path.Combine(Folder, LockName);
        try
        {
            Directory.CreateDirectory(Folder);
            // The open handle is the lock, not the file: the system lets go of it however the process ends.
            m_Lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException held) when (File.Exists(lockPath))
        {
            throw new IOException($"The game is already running with the data folder {Folder}.", held);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {Folder} cannot be used: {failure.Message}", failure);
        }
    }

    public string Folder { get; }

    public long? Length(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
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

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Create);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Append);
        file.Write(bytes);
    }

    public void Move(string name, string newName)
    {
        try
        {
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw Denied(denied);
        }
    }

    public void Delete(string name)
    {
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

    public void Dispose() => m_Lock.Dispose();

    private FileStream Open(string name, FileMode mode)
    {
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

    private string PathOf(string name)
    {
        string path = Path.GetFullPath(name, Folder);
        if (!path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new IOException($"\"{name}\" lies outside the data folder.");
        return path;
    }

    private static IOException Denied(UnauthorizedAccessException cause) => new(cause.Message, cause);
}
