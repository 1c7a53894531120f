using System.Runtime.InteropServices;

namespace Tolva.Desktop;

/// <summary>
/// Turns the signals that would end the process into a request, so that the game can finish its frame and save. A game
/// that has not ended within the grace after a request is stuck in a frame: then the given way out is taken, on a thread
/// of its own.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    /// <summary>
    /// The game must be gone within 2 s of a signal. This leaves time to write the progress and the log, and for the system to end
    /// the process: with every core busy, the way out was taken up to 0.3 s late, and the process took up to 0.9 s more to end.
    /// </summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1.2);

    private readonly CancellationTokenSource m_Stop = new();
    private readonly PosixSignalRegistration[] m_Registrations;
    private readonly TimeSpan m_Grace;
    private readonly Action m_OnStuck;
    private readonly ManualResetEventSlim m_Ended = new();
    private int m_IsRequested;

    public StopSignals(Action i_OnStuck)
        : this(Grace, i_OnStuck) { }

    public StopSignals(TimeSpan i_Grace, Action i_OnStuck)
    {
        (m_Grace, m_OnStuck) = (i_Grace, i_OnStuck);
        m_Registrations = [register(PosixSignal.SIGTERM), register(PosixSignal.SIGINT), register(PosixSignal.SIGHUP)];
    }

    public CancellationToken Token => m_Stop.Token;

    /// <summary>What a signal does: asks the game to stop, and starts the grace.</summary>
    public void Request()
    {
        m_Stop.Cancel();
        if (Interlocked.Exchange(ref m_IsRequested, 1) == 0)
        {
            new Thread(watch) { Name = nameof(StopSignals), IsBackground = true }.Start();
        }
    }

    /// <summary>Call it once the game has ended. From then on, the way out is not taken.</summary>
    public void Dispose()
    {
        m_Ended.Set();
        Array.ForEach(m_Registrations, registration => registration.Dispose());
    }

    private PosixSignalRegistration register(PosixSignal i_Signal) => PosixSignalRegistration.Create(i_Signal, context =>
    {
        context.Cancel = true;
        Request();
    });

    private void watch()
    {
        if (!m_Ended.Wait(m_Grace))
        {
            m_OnStuck();
        }
    }
}
