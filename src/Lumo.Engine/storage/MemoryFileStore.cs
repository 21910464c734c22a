namespace Lumo.Engine.Storage;

public enum FileStep
{
    Read,
    Write,
    Append,
    Move,
    Delete,
}

/// <summary>A data folder in memory, for tests and tools, that can be made to fail at any step.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly SortedDictionary<string, byte[]> m_Files = new(StringComparer.Ordinal);

    /// <summary>Asked before each step, with the file's name (the old one for a move); true makes it fail.</summary>
    public Func<FileStep, string, bool>? FailWhen { get; set; }

    public IReadOnlyCollection<string> Names => m_Files.Keys;

    public long? Length(string name) => m_Files.GetValueOrDefault(name)?.Length;

    public byte[]? Read(string name)
    {
        Begin(FileStep.Read, name);
        return m_Files.GetValueOrDefault(name)?.ToArray();
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        // A write that fails leaves half a file, as a full disk would.
        m_Files[name] = bytes[..(bytes.Length / 2)].ToArray();
        Begin(FileStep.Write, name);
        m_Files[name] = bytes.ToArray();
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        Begin(FileStep.Append, name);
        m_Files[name] = [.. m_Files.GetValueOrDefault(name, []), .. bytes];
    }

    public void Move(string name, string newName)
    {
        Begin(FileStep.Move, name);
        if (!m_Files.Remove(name, out byte[]? bytes))
            throw new FileNotFoundException($"There is no file \"{name}\".");
        m_Files[newName] = bytes;
    }

    public void Delete(string name)
    {
        Begin(FileStep.Delete, name);
        m_Files.Remove(name);
    }

    private void Begin(FileStep step, string name)
    {
        if (FailWhen?.Invoke(step, name) == true)
            throw new IOException($"{step} of \"{name}\" was made to fail.");
    }
}
