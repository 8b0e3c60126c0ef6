using System.Runtime.InteropServices;

namespace Milvet.Desktop.Machine;

/// <summary>Turns the first interrupt, termination or hang-up into a wish to quit. A second one ends the process at once.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context => (context.Cancel, received) = (!received, true)));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
