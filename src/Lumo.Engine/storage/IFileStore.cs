namespace Lumo.Engine.Storage;

/// <summary>
/// The single steps that <see cref="Files"/> is built from. Names are relative to the data folder and use "/".
/// A step that fails throws an <see cref="IOException"/>.
/// </summary>
public interface IFileStore
{
    /// <summary>The file's size in bytes, or null when there is no such file.</summary>
    long? Length(string name);

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or overwrites a file, and returns once it is on the disk. A failure may leave it torn.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string name, string newName);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string name);
}
