using System.Text.Json;

namespace Tolva.Game.Services;

/// <summary>
/// Keeps events in the data folder, one to a line: <c>{"event":"level_start","parameters":{...}}</c>. They wait in memory until they
/// are sent, the buffer is full or the run ends.
/// </summary>
public sealed class AnalyticsFile : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private const int BufferSize = 32;

    private readonly BoundedTextFile m_File = new(Path.Combine(GameLoop.Current.Options.DataFolder, FileName));
    private readonly List<string> m_Buffer = [];

    public bool IsActivated { get; private set; }

    public bool IsSending { get; set; }

    public void Activate(string i_Key, AppMetricaModule.Module_Config i_Config)
    {
        (IsActivated, IsSending) = (true, i_Config.StatisticsSending);
        GameLoop.Current.AtShutdown(SendBuffered);
    }

    public void Report(string i_Event, string i_Parameters)
    {
        if (IsSending && !LocalConsentPlatform.IsRefused)
        {
            m_Buffer.Add($$"""{"event":{{JsonSerializer.Serialize(i_Event)}},"parameters":{{i_Parameters}}}""");
        }

        if (m_Buffer.Count >= BufferSize)
        {
            SendBuffered();
        }
    }

    public void SendBuffered()
    {
        if (IsSending && m_Buffer.Count > 0 && !m_File.Append(string.Join('\n', m_Buffer)))
        {
            Log.Warning($"{m_Buffer.Count} analytics events could not be written to {m_File.Path}.");
        }

        m_Buffer.Clear();
    }
}
