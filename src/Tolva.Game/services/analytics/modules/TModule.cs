namespace Tolva.Game.Services;

/// <summary>The game's dealings with one reporting service. Only the analytics manager calls it.</summary>
public abstract class TModule : Component
{
    public virtual void OnServiceAwake() { }

    /// <summary>When the consent flow has finished.</summary>
    public virtual void OnServiceStart() { }

    public virtual void OnServiceEnable() { }

    public virtual void OnServiceDisable() { }

    public virtual void OnServiceApplicationPause(bool i_IsPaused) { }

    protected static void logInitialization(string i_Service, OrderedDictionary<string, object> i_Details) =>
        LoggerUtils.DebugLogEvent(i_Service, "Initialization", i_Details);
}
