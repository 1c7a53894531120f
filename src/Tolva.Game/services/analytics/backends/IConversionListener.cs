namespace Tolva.Game.Services;

/// <summary>Hears from the attribution service what led to the installation, and to this start.</summary>
public interface IConversionListener
{
    void OnConversionData(string i_Data);

    void OnConversionDataFailed(string i_Error);

    void OnAppOpenAttribution(string i_Data);

    void OnAppOpenAttributionFailed(string i_Error);
}
