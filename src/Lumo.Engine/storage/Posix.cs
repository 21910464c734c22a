using System.Runtime.InteropServices;

namespace Lumo.Engine.Storage;

/// <summary>The two calls of Linux and macOS that the standard library does not offer for a data folder.</summary>
internal static partial class Posix
{
    private const string Library = "libc";
    private const int ReadOnly = 0;

    // What fsync gives for a folder on a file system that cannot sync folders (some shared and network ones).
    private const int BadHandle = 9;
    private const int NotPossible = 22;

    private static readonly int s_NoWaiting = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static readonly int s_CloseOnRun = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>Opens a path for reading without waiting, as opening a pipe would, for a writer at its other end.</summary>
    public static nint OpenWithoutWaiting(string path) =>
        Opened(open(path, ReadOnly | s_NoWaiting | s_CloseOnRun), path);

    /// <summary>Puts a folder's entries on the disk, where its file system can.</summary>
    public static void SyncFolder(string folder)
    {
        nint handle = Opened(open(folder, ReadOnly | s_CloseOnRun), folder);
        try
        {
            if (fsync((int)handle) != 0 && Marshal.GetLastPInvokeError() is not (BadHandle or NotPossible))
                throw Failure(folder);
        }
        finally
        {
            _ = close((int)handle);
        }
    }

    private static nint Opened(int handle, string path) => handle >= 0 ? handle : throw Failure(path);

    private static IOException Failure(string path) =>
        new($"{path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport(Library)]
    private static partial int close(int handle);
}
