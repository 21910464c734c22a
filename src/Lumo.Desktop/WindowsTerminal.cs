using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which has no terminal of its own. Started from one, it speaks to that
/// one: the usage, a language it does not speak, a data folder in use. Started from the desktop, nothing opens.
/// </summary>
internal static partial class WindowsTerminal
{
    private const int ParentProcess = -1;

    public static void Attach()
    {
        // Without a terminal to attach to, the call fails, and the game goes on without one.
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
