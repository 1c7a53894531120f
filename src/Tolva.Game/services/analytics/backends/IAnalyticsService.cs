namespace Tolva.Game.Services;

/// <summary>Collects events and sends them on in batches.</summary>
public interface IAnalyticsService
{
    bool IsActivated { get; }

    /// <summary>While this is off, events are taken and go nowhere.</summary>
    bool IsSending { get; set; }

    void Activate(string i_Key, AppMetricaModule.Module_Config i_Config);

    /// <param name="i_Parameters">A JSON object.</param>
    void Report(string i_Event, string i_Parameters);

    void SendBuffered();
}
