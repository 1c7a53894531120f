namespace Tolva.Game.Services;

/// <summary>Finds out what brought a player to the game, and adds up what adverts earn.</summary>
public interface IAttributionService
{
    bool IsDebug { get; set; }

    void Initialize(string i_DeveloperKey, string i_AppId, IConversionListener i_Listener);

    void Start();

    void ReportAdRevenue(
        string i_Network, string i_Mediation, string i_Currency, double i_Revenue, OrderedDictionary<string, string> i_Details);

    void WriteLog(string i_Tag, string i_Text);
}
