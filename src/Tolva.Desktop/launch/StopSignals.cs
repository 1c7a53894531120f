using System.Runtime.InteropServices;

namespace Tolva.Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the game can finish its frame and save.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly CancellationTokenSource m_Stop = new();
    private readonly PosixSignalRegistration[] m_Registrations;

    public StopSignals() => m_Registrations = [register(PosixSignal.SIGTERM), register(PosixSignal.SIGINT), register(PosixSignal.SIGHUP)];

    public CancellationToken Token => m_Stop.Token;

    public void Dispose() => Array.ForEach(m_Registrations, registration => registration.Dispose());

    private PosixSignalRegistration register(PosixSignal i_Signal) => PosixSignalRegistration.Create(i_Signal, context =>
    {
        context.Cancel = true;
        m_Stop.Cancel();
    });
}
