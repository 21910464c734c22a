namespace Lumo.Engine.Storage;

public enum FileStep
{
    Read,
    Write,
    Append,
    Move,
    Delete,
    SyncFolder,
}

/// <summary>How a step that fails leaves the folder.</summary>
public enum FileFault
{
    /// <summary>That step alone fails, as a rename does while another program holds the file; the run goes on.</summary>
    Once,

    /// <summary>Nothing more reaches the folder, as when the process is killed.</summary>
    Killed,

    /// <summary>Killed, and what the folder had not synced is lost too.</summary>
    PowerCut,
}

/// <summary>
/// A data folder in memory, for tests and tools, that can be made to fail at any step, and to lose what a power cut
/// would.
/// </summary>
public sealed class MemoryFileStore : IFileStore
{
    // Names point at contents, as a folder's entries point at files: a write changes a file in place, and a rename
    // or a deletion changes only the names, which last once the folder is synced.
    private SortedDictionary<string, Content> m_Files = new(StringComparer.Ordinal);
    private SortedDictionary<string, Content> m_Synced = new(StringComparer.Ordinal);
    private FileFault m_Fault;

    /// <summary>Asked before each step, with the file's name (the old one for a move); true makes it fail.</summary>
    public Func<FileStep, string, bool>? FailWhen { get; set; }

    public IReadOnlyCollection<string> Names => m_Files.Keys;

    /// <summary>Set, it makes every write fail with this reason, as a read-only folder would.</summary>
    public string? Unwritable { get; set; }

    public long? Length(string name) => m_Files.GetValueOrDefault(name)?.Bytes.Length;

    public byte[]? Read(string name)
    {
        Begin(FileStep.Read, name);
        return m_Files.GetValueOrDefault(name)?.Bytes.ToArray();
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (Unwritable != null)
            throw new IOException(Unwritable);
        var file = FileOf(name);
        // A write that fails leaves half a file, as a full disk would.
        file.Bytes = bytes[..(bytes.Length / 2)].ToArray();
        Begin(FileStep.Write, name);
        file.Bytes = bytes.ToArray();
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        Begin(FileStep.Append, name);
        var file = FileOf(name);
        file.Bytes = [.. file.Bytes, .. bytes];
    }

    public void Move(string name, string newName)
    {
        Begin(FileStep.Move, name);
        if (!m_Files.Remove(name, out var file))
            throw new FileNotFoundException($"There is no file \"{name}\".");
        m_Files[newName] = file;
    }

    public void Delete(string name)
    {
        Begin(FileStep.Delete, name);
        m_Files.Remove(name);
    }

    public void SyncFolder(string name)
    {
        Begin(FileStep.SyncFolder, name);
        m_Synced = new(m_Files, StringComparer.Ordinal);
    }

    /// <summary>True once the fault that <see cref="Fail"/> set up has been met.</summary>
    public bool FaultMet { get; private set; }

    /// <summary>
    /// Fails the step of this number, counting from 0 and leaving out the logs' appends, and with
    /// <see cref="FileFault.Killed"/> or <see cref="FileFault.PowerCut"/> every one after it.
    /// </summary>
    public void Fail(FileFault fault, int step)
    {
        (m_Fault, FaultMet) = (fault, false);
        int count = 0;
        FailWhen = (kind, _) =>
        {
            bool fails = kind != FileStep.Append && (fault == FileFault.Once ? count++ == step : count++ >= step);
            FaultMet |= fails;
            return fails;
        };
    }

    /// <summary>Lets steps succeed again, after a power cut with the folder as it would be found.</summary>
    public void Recover()
    {
        FailWhen = null;
        if (m_Fault == FileFault.PowerCut)
            CutPower();
    }

    /// <summary>Leaves what a power cut would: the names as the last sync left them, each with its latest content.</summary>
    public void CutPower() => m_Files = new(m_Synced, StringComparer.Ordinal);

    private Content FileOf(string name)
    {
        if (!m_Files.TryGetValue(name, out var file))
            m_Files[name] = file = new Content();
        return file;
    }

    private void Begin(FileStep step, string name)
    {
        if (Unwritable != null && step is not (FileStep.Read or FileStep.SyncFolder))
            throw new IOException(Unwritable);
        if (FailWhen?.Invoke(step, name) == true)
            throw new IOException($"{step} of \"{name}\" was made to fail.");
    }

    private sealed class Content
    {
        public byte[] Bytes = [];
    }
}
