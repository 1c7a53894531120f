namespace Tolva.Soak.Tests;

/// <summary>How the <see cref="Saboteur"/> ends the program.</summary>
public enum Ending
{
    KilledWhileSaving,
    Terminated,
    WindowClosed,
    CrashInTheLoop,
    CrashOnAnotherThread,
}
