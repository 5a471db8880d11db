using System.Runtime.InteropServices;

namespace Kindling.Desktop.Hosting;

/// <summary>Turns the signals that would end the process into a wish to quit, which the game grants in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(
            signals,
            signal => PosixSignalRegistration.Create(signal, context => context.Cancel = isRaised = true)
        );
    }

    public bool IsRaised => isRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
