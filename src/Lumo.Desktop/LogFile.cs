using Lumo.Engine;
using Lumo.Engine.Storage;

namespace Lumo.Desktop;

/// <summary>
/// The journal as "game.log" in the data folder, unless it cannot be written. Warnings and errors reach the terminal
/// too.
/// </summary>
internal sealed class LogFile(IFileStore folder)
{
    private const string Name = "game.log";
    private const long MaxBytes = 1 << 20;

    private bool m_IsFailing;

    public void Write(JournalEntry entry)
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Severity} {entry}\n";
        if (entry.Severity != Severity.Info)
            Console.Error.Write(line);
        // The run's first line says why a folder takes no writes.
        if (folder.Unwritable != null)
            return;
        try
        {
            Files.Append(folder, Name, line, MaxBytes);
            m_IsFailing = false;
        }
        catch (IOException failure)
        {
            if (!m_IsFailing)
                Console.Error.WriteLine($"The log cannot be written: {failure.Message}");
            m_IsFailing = true;
        }
    }
}
