/*
 * Polls until the consent platform is initialized, has failed or has used up its time, then opens
 * its dialog or logs why it does not. InitStep starts the platform and leaves the status or the
 * error in the shared context, so it has to come earlier in the flow. The time limit covers the
 * wait for the platform only, not the player's answer.
 */
namespace Tolva.Game.Services;

/// <summary>Waits a while for the consent platform, and shows its dialog if it wants to ask.</summary>
public sealed class CmpStep : BaseStep
{
    // Seconds of unscaled time.
    public const float MaxTimeWaitingCmp = 20f;
    private const float TimeWaitingOffline = 5f;

    private float _timeWaitingCmpStep;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        log("CMP step started. Waiting for the platform's initialization.");
        // The order matters: after a failed initialization there may be no status either, and
        // testing the error first gives the log the right reason.
        if (!await waitForPlatform(context))
        {
            log("CMP step skipped because of timeout. Probably poor internet connection.");
        }
        else if (context.CmpInitializationError)
        {
            log("CMP step skipped because of the platform's initialization error.");
        }
        else if (context.CmpReadyStatus is not { } status)
        {
            log("CMP ready status not gained!");
        }
        else
        {
            await askIfNeeded(status, context);
        }
    }

    private static Task askIfNeeded(ConsentStatus status, UserConsentContext context)
    {
        log($"Waiting for init is complete. Should collect consent {status.ShouldCollectConsent} geo is {status.CountryCode}");
        if (!status.ShouldCollectConsent)
        {
            log($"CMP step skipped because no consent is to be collected. Country: {status.CountryCode}");
            return Task.CompletedTask;
        }

        context.SetCmpShownThisTime();
        return askPlatform(context);
    }

    /// <returns>False if the time ran out.</returns>
    private async Task<bool> waitForPlatform(UserConsentContext context)
    {
        _timeWaitingCmpStep = 0f;
        if (!OutsideServices.Current.OnlineStatus.IsReachable)
        {
            log("CMP step waiting is set to 5, since there is no internet connection.");
            // Offline the count starts at 20 - 5 = 15, so the same limit is reached after about
            // five seconds.
            _timeWaitingCmpStep = MaxTimeWaitingCmp - TimeWaitingOffline;
        }

        // Checked before the first yield, so a platform that is ready by now costs no wait, online
        // or offline.
        while (_timeWaitingCmpStep <= MaxTimeWaitingCmp && !platform.IsInitialized && !context.CmpInitializationError)
        {
            _timeWaitingCmpStep += Clock.UnscaledDeltaTime;
            await Task.Yield();
        }

        // Only the clock decides here. An initialization error that comes in time also gives true,
        // which is why DoStep tests for it separately.
        return _timeWaitingCmpStep <= MaxTimeWaitingCmp;
    }
}
