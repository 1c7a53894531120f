namespace Tolva.Game.Services;

/// <summary>Sets the consent platform going, and does not wait for it.</summary>
public sealed class InitStep : BaseStep
{
    private const int TimeoutMilliseconds = 10_000;

    public override async Task DoStep(UserConsentSettings i_Settings, UserConsentLocalization i_Localization, UserConsentContext i_Context)
    {
        if (i_Settings.CmpRulesetId.Length == 0)
        {
            UserConsentManager.LogError("The ruleset id is missing from the consent settings.");
            return;
        }

        i_Context.SaveVersionOfParvelAsCurrent();
        platform.Configure(new ConsentPlatformOptions(
            i_Settings.CmpRulesetId,
            InitTimeout: TimeoutMilliseconds,
            RequestTimeout: TimeoutMilliseconds,
            IsDebug: GameLoop.Current.Options.IsDebugBuild,
            MediatesConsent: true,
            DisablesBackButton: true));
        platform.ConsentMediated += logMediation;
        await Task.Yield();
        platform.Initialize(status => onReady(status, i_Context), error => onFailed(error, i_Context));
    }

    private static void onReady(ConsentStatus i_Status, UserConsentContext i_Context)
    {
        i_Context.CmpReadyStatus = i_Status;
        log($"Status: should collect {i_Status.ShouldCollectConsent}; geo {i_Status.IsBannerRequired}; "
            + $"consents {i_Status.Consents.Count} location {i_Status.CountryCode} region {i_Status.RegionCode}");
    }

    private static void onFailed(string i_Error, UserConsentContext i_Context)
    {
        UserConsentManager.LogWarning(i_Error);
        i_Context.CmpInitializationError = true;
    }

    private static void logMediation(IReadOnlyList<ServiceConsent> i_Applied)
    {
        log("Consent Mediation: here we go!");
        foreach (ServiceConsent service in i_Applied)
        {
            log($"Applied to: {service.Name} with id {service.TemplateId}. Mediated: {service.IsMediated}");
        }

        log("Consent Mediation: thats all!");
    }
}
