/*
 * Configures the consent platform, starts it and lets the flow go on while it works. The outcome
 * arrives through callbacks that write to the shared context: onReady stores the status and
 * onFailed raises the error flag. CmpStep polls for that outcome later, so both steps must be
 * given the same context.
 */
namespace Tolva.Game.Services;

/// <summary>Sets the consent platform going, and does not wait for it.</summary>
public sealed class InitStep : BaseStep
{
    private const int TimeoutMilliseconds = 10_000;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        // On this path the platform is not started and the context gets neither status nor error,
        // so a CmpStep that finds the platform uninitialized waits until its time is up.
        if (settings.CmpRulesetId.Length == 0)
        {
            UserConsentManager.LogError("The ruleset id is missing from the consent settings.");
            return;
        }

        context.SaveVersionOfParvelAsCurrent();
        // Configure comes before Initialize, since the platform builds its consents from these
        // options. MediatesConsent also makes LocalConsentPlatform raise the event that
        // logMediation listens to.
        platform.Configure(new ConsentPlatformOptions(
            settings.CmpRulesetId,
            InitTimeout: TimeoutMilliseconds,
            RequestTimeout: TimeoutMilliseconds,
            IsDebug: GameLoop.Current.Options.IsDebugBuild,
            MediatesConsent: true,
            DisablesBackButton: true));
        platform.ConsentMediated += logMediation;
        await Task.Yield();
        platform.Initialize(status => onReady(status, context), error => onFailed(error, context));
    }

    private static void onReady(ConsentStatus status, UserConsentContext context)
    {
        context.CmpReadyStatus = status;
        log($"Status: should collect {status.ShouldCollectConsent}; geo {status.IsBannerRequired}; "
            + $"consents {status.Consents.Count} location {status.CountryCode} region {status.RegionCode}");
    }

    private static void onFailed(string error, UserConsentContext context)
    {
        UserConsentManager.LogWarning(error);
        // Ends the wait in CmpStep at its next check, instead of letting the time run out.
        context.CmpInitializationError = true;
    }

    private static void logMediation(IReadOnlyList<ServiceConsent> applied)
    {
        log("Consent Mediation: here we go!");
        foreach (ServiceConsent service in applied)
        {
            log($"Applied to: {service.Name} with id {service.TemplateId}. Mediated: {service.IsMediated}");
        }

        log("Consent Mediation: thats all!");
    }
}
