using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>Turns Ctrl-C and its kin into a request that the loop answers between frames, so the game can save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> m_Registrations;
    private volatile bool m_Received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        m_Registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => m_Received;

    public void Dispose() => m_Registrations.ForEach(registration => registration.Dispose());

    private void Receive(PosixSignalContext signal)
    {
        // A second Ctrl-C is let through, to end a game that hangs.
        signal.Cancel = !(m_Received && signal.Signal == PosixSignal.SIGINT);
        m_Received = true;
    }
}
