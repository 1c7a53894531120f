/*
 * Stands in for an attribution service by turning each report into a log line. Initialize has to
 * come before Start, which answers the stored listener at once with fixed conversion data.
 */
namespace Tolva.Game.Services;

/// <summary>Writes to the log, and knows of no campaign.</summary>
internal sealed class LoggedAttribution : IAttributionService
{
    private IConversionListener? m_Listener;

    public bool IsDebug { get; set; }

    public void Initialize(string i_DeveloperKey, string i_AppId, IConversionListener i_Listener) => m_Listener = i_Listener;

    /// <summary>
    /// Calls the listener before returning; with none set it does nothing.
    /// </summary>
    public void Start() => m_Listener?.OnConversionData("""{"campaign":"none"}""");

    public void ReportAdRevenue(
        string i_Network, string i_Mediation, string i_Currency, double i_Revenue, OrderedDictionary<string, string> i_Details)
    {
        string details = string.Join(", ", i_Details.Select(detail => $"{detail.Key}={detail.Value}"));
        // Invariant formatting keeps the decimal point in every culture: 0.5 is logged as "0.5
        // USD", not "0,5 USD".
        WriteLog("revenue", FormattableString.Invariant($"{i_Revenue} {i_Currency} from {i_Network} through {i_Mediation} ({details})"));
    }

    public void WriteLog(string i_Tag, string i_Text) => Log.Message($"Attribution: {i_Tag}: {i_Text}");
}
