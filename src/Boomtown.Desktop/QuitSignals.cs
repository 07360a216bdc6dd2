using System.Runtime.InteropServices;

namespace Boomtown.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into an orderly quit. Left alone, they end the process unsaved.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context => context.Cancel = received = true));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
