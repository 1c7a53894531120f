namespace Tolva.Game.Services;

/// <summary>Waits a while for the consent platform, and shows its dialog if it wants to ask.</summary>
public sealed class CmpStep : BaseStep
{
    // Seconds of unscaled time.
    public const float MaxTimeWaitingCmp = 20f;
    private const float TimeWaitingOffline = 5f;

    private float _timeWaitingCmpStep;

    public override async Task DoStep(UserConsentSettings i_Settings, UserConsentLocalization i_Localization, UserConsentContext i_Context)
    {
        log("CMP step started. Waiting for the platform's initialization.");
        if (!await waitForPlatform(i_Context))
        {
            log("CMP step skipped because of timeout. Probably poor internet connection.");
        }
        else if (i_Context.CmpInitializationError)
        {
            log("CMP step skipped because of the platform's initialization error.");
        }
        else if (i_Context.CmpReadyStatus is not { } status)
        {
            log("CMP ready status not gained!");
        }
        else
        {
            await askIfNeeded(status, i_Context);
        }
    }

    private static Task askIfNeeded(ConsentStatus i_Status, UserConsentContext i_Context)
    {
        log($"Waiting for init is complete. Should collect consent {i_Status.ShouldCollectConsent} geo is {i_Status.CountryCode}");
        if (!i_Status.ShouldCollectConsent)
        {
            log($"CMP step skipped because no consent is to be collected. Country: {i_Status.CountryCode}");
            return Task.CompletedTask;
        }

        i_Context.SetCmpShownThisTime();
        return askPlatform(i_Context);
    }

    /// <returns>False if the time ran out.</returns>
    private async Task<bool> waitForPlatform(UserConsentContext i_Context)
    {
        _timeWaitingCmpStep = 0f;
        if (!OutsideServices.Current.OnlineStatus.IsReachable)
        {
            log("CMP step waiting is set to 5, since there is no internet connection.");
            _timeWaitingCmpStep = MaxTimeWaitingCmp - TimeWaitingOffline;
        }

        while (_timeWaitingCmpStep <= MaxTimeWaitingCmp && !platform.IsInitialized && !i_Context.CmpInitializationError)
        {
            _timeWaitingCmpStep += Clock.UnscaledDeltaTime;
            await Task.Yield();
        }

        return _timeWaitingCmpStep <= MaxTimeWaitingCmp;
    }
}
