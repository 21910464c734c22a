using Lumo.Engine.Storage;

namespace Lumo.Foundation;

/// <summary>Debug files in the data folder. A file that cannot be written is no reason to stop the game.</summary>
public static class LogFile
{
    private const long MaxBytes = 1 << 20;

    public static void Log(string path, string log) => Attempt(() => Files.Append(path, log + "\n", MaxBytes));

    public static void Clear(string path) => Attempt(() => Files.WriteText(path, ""));

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
            // There is nowhere better to report that a debug line was lost.
        }
    }
}
