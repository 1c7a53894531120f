namespace Tolva.Game.Services;

/// <summary>Holds the flow until the player has accepted the consent window, in this run or an earlier one.</summary>
public sealed class GdprStep : BaseStep
{
    public override Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        log("Gdpr step started");
        if (context.GdprEverAnswered)
        {
            log("Found GDPR consent, skip the step.");
            return Task.CompletedTask;
        }

        log("No GDPR consent is stored, so our own consent window is used.");
        context.SetGdprShownThisTime();
        return UserConsentManager.Instance.ShowGdprPopupUI(fromSettings: false);
    }
}
