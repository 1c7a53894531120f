namespace Tolva.Game.Services;

/// <param name="InitTimeout">In milliseconds, as is <paramref name="RequestTimeout"/>.</param>
/// <param name="MediatesConsent">Whether the platform itself passes an answer on to the services.</param>
public sealed record ConsentPlatformOptions(
    string RulesetId, int InitTimeout, int RequestTimeout, bool IsDebug, bool MediatesConsent, bool DisablesBackButton);
