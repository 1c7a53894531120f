namespace Tolva.Game.Services;

/// <summary>The results that the wrappers' events carry. Reports depend on their spelling, capitals included.</summary>
internal static class AdResults
{
    public const string Canceled = "Canceled";

    public static string OfRequest(bool i_IsReady) => i_IsReady ? "success" : "not_available";

    public static string OfViewing(bool i_IsClicked) => i_IsClicked ? "Clicked" : "Watched";
}
