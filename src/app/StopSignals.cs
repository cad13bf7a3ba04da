using System.Runtime.InteropServices;

namespace Skirmline.Launcher;

/// <summary>Turns the first Ctrl+C or termination request into an orderly stop; a second ends the process.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private bool wasAsked;

    /// <param name="stop">Runs on another thread.</param>
    public StopSignals(Action stop)
    {
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM], signal => PosixSignalRegistration.Create(signal, OnSignal));

        void OnSignal(PosixSignalContext signal)
        {
            signal.Cancel = !Interlocked.Exchange(ref wasAsked, true);
            stop();
        }
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
