namespace Tolva.Game.Services;

/// <param name="IsBannerRequired">Whether the rules of the player's location call for the dialog at all.</param>
/// <param name="ShouldCollectConsent">Whether they do, and it has not been answered yet.</param>
public sealed record ConsentStatus(
    bool ShouldCollectConsent, bool IsBannerRequired, IReadOnlyList<ServiceConsent> Consents, string CountryCode, string RegionCode);
