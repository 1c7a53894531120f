namespace Tolva.Engine;

/// <summary>The game's log. A context, usually a scene object or a component, is named after the text.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Message(string i_Text, object? i_Context = null) => write(LogLevel.Message, i_Text, i_Context);

    public static void Warning(string i_Text, object? i_Context = null) => write(LogLevel.Warning, i_Text, i_Context);

    public static void Error(string i_Text, object? i_Context = null) => write(LogLevel.Error, i_Text, i_Context);

    public static void Error(Exception i_Exception, object? i_Context = null) => Error(i_Exception.ToString(), i_Context);

    /// <summary>
    /// Runs game code for the engine: an exception is logged and the loop goes on. Only broken content gets through,
    /// because the game cannot go on without it.
    /// </summary>
    public static void Guard<T>(T i_Target, Action<T> i_Call, object? i_Context = null)
    {
        try
        {
            i_Call(i_Target);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Error(exception, i_Context ?? i_Target);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action i_Call, object? i_Context = null) => Guard(i_Call, static call => call(), i_Context);

    /// <inheritdoc cref="Guard{T}"/>
    /// <remarks>
    /// For a call that takes one of the engine's own structs: a tuple of the library's that held it would be compiled when first
    /// used, in the middle of a frame.
    /// </remarks>
    public static void Guard<T1, T2>(T1 i_First, T2 i_Second, Action<T1, T2> i_Call, object? i_Context = null)
    {
        try
        {
            i_Call(i_First, i_Second);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Error(exception, i_Context ?? i_First);
        }
    }

    private static void write(LogLevel i_Level, string i_Text, object? i_Context) =>
        Written?.Invoke(new LogEntry(i_Level, i_Context is null ? i_Text : $"{i_Text} ({i_Context})"));
}
