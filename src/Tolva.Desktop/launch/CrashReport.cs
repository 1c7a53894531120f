namespace Tolva.Desktop;

/// <summary>What is left to do when an exception ends the game.</summary>
internal static class CrashReport
{
    /// <summary>Logs the exception and tells the player in one line.</summary>
    /// <returns>The exit code.</returns>
    public static int Write(Exception i_Failure, LogFile i_Log)
    {
        if (i_Failure is RefusalException or ContentException)
        {
            i_Log.TryWrite(new LogEntry(LogLevel.Error, i_Failure.Message));
            return CommandLine.Fail(i_Failure.Message);
        }

        return CommandLine.Fail(i_Log.TryWrite(new LogEntry(LogLevel.Error, i_Failure.ToString()))
            ? $"{GameWindow.Title} has crashed. The log is at {i_Log.Path}"
            : $"{GameWindow.Title} has crashed, and cannot write its log at {i_Log.Path}: {i_Failure}");
    }
}
