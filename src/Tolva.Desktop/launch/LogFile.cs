using System.Globalization;

namespace Tolva.Desktop;

/// <summary>Copies the log to game.log until disposed. Trouble that the file cannot take goes to the error stream.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly BoundedTextFile m_File;
    private readonly Lock m_Writing = new();

    public LogFile(string i_DataFolder)
    {
        m_File = new BoundedTextFile(System.IO.Path.Combine(i_DataFolder, "game.log"));
        Log.Written += write;
    }

    public string Path => m_File.Path;

    public void Dispose() => Log.Written -= write;

    public bool TryWrite(LogEntry i_Entry)
    {
        // The wall clock, so that a player can tell which lines are today's. Every line of a stack trace carries the level.
        string time = TimeProvider.System.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        IEnumerable<string> lines = i_Entry.Text.Split(["\r\n", "\n"], StringSplitOptions.None)
            .Select(line => $"{time} {i_Entry with { Text = line }}");
        lock (m_Writing)
        {
            return m_File.Append(string.Join('\n', lines));
        }
    }

    private void write(LogEntry i_Entry)
    {
        if (!TryWrite(i_Entry) && i_Entry.Level != LogLevel.Message)
        {
            Console.Error.WriteLine(i_Entry);
        }
    }
}
