namespace Lumo.Engine.Storage;

/// <summary>
/// The single steps that <see cref="Files"/> is built from. Names are relative to the data folder and use "/".
/// A step that fails throws an <see cref="IOException"/>.
/// </summary>
public interface IFileStore
{
    /// <summary>Why nothing can be written here, or null when the folder takes writes. Each write then fails.</summary>
    string? Unwritable { get; }

    /// <summary>
    /// The file's size in bytes, or null when nothing is there. A folder, a link or a pipe in a file's place counts
    /// as a file that cannot be read, so that it can be renamed out of the way.
    /// </summary>
    long? Length(string name);

    /// <summary>The file's content, or null when there is no such file. Only a regular file is read.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or overwrites a file, and returns once it is on the disk. A failure may leave it torn.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string name, string newName);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string name);

    /// <summary>
    /// Returns once the names in the file's folder are on the disk as they now stand: what was made, renamed or
    /// deleted there survives a power cut.
    /// </summary>
    void SyncFolder(string name);
}
