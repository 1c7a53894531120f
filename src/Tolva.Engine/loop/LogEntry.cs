/*
 * Pairs a log text with its level; prints as "[warning] text".
 */
namespace Tolva.Engine;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level.ToString().ToLowerInvariant()}] {Text}";
}
