/*
 * Forwards messages to Log only while the current game loop's options report a debug build. The
 * plain calls go through write, which checks that flag and turns the message into text.
 * DebugLogEvent calls Log.Message directly, so it makes the check itself. The flag is read anew on
 * each call.
 */
using System.Globalization;

namespace TolvaSDK;

/// <summary>Log calls that write only in a debug build.</summary>
public static class LoggerUtils
{
    private static readonly string s_Rule = string.Concat(Enumerable.Repeat(" -", 42));
    private static readonly Color s_AnalyticsColor = new(0f, 1f, 0f);

    private static bool m_IsDebugBuild => GameLoop.Current.Options.IsDebugBuild;

    public static void LogMessage(object? i_Message) => write(Log.Message, i_Message);

    public static void LogMessage(object? i_Message, Color i_Color) => write(Log.Message, addColorToLog(i_Message, i_Color));

    public static void LogWarning(object? i_Message, object? i_Context = null) => write(Log.Warning, i_Message, i_Context);

    public static void LogError(object? i_Message, object? i_Context = null) => write(Log.Error, i_Message, i_Context);

    /// <summary>Writes one entry that shows an analytics event with all its details.</summary>
    public static void DebugLogEvent<T>(string i_Service, string i_EventName, IEnumerable<KeyValuePair<string, T>> i_Details)
    {
        // Leaving here keeps i_Details from being enumerated and the text from being built when
        // nothing would be written.
        if (!m_IsDebugBuild)
        {
            return;
        }

        string title = addColorToLog("[ANALYTICS]", s_AnalyticsColor);
        string[] lines =
        [
            $"<b>{title}</b>:   <b>{i_EventName.ToUpperInvariant()}</b> ({i_Service.ToLowerInvariant()})",
            s_Rule,
            $"[Event]: {i_EventName}",
            "[Details]:",
            .. i_Details.Select(detail => $"    {detail.Key} : {textOf(detail.Value)}"),
        ];
        Log.Message(string.Join('\n', lines) + '\n');
    }

    private static string addColorToLog(object? i_Log, Color i_Color) => $"<color=#{i_Color.ToHex()}> {textOf(i_Log)}</color>";

    /// <summary>
    /// Null becomes an empty string, and the invariant culture keeps 1.5 as "1.5" on a device that
    /// writes decimal commas.
    /// </summary>
    private static string textOf(object? i_Value) => Convert.ToString(i_Value, CultureInfo.InvariantCulture) ?? "";

    private static void write(Action<string, object?> i_Log, object? i_Message, object? i_Context = null)
    {
        if (m_IsDebugBuild)
        {
            i_Log(textOf(i_Message), i_Context);
        }
    }
}
