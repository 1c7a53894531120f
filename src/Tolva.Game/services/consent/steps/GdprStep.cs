namespace Tolva.Game.Services;

/// <summary>Holds the flow until the player has accepted the consent window, in this run or an earlier one.</summary>
public sealed class GdprStep : BaseStep
{
    public override Task DoStep(UserConsentSettings i_Settings, UserConsentLocalization i_Localization, UserConsentContext i_Context)
    {
        log("Gdpr step started");
        if (i_Context.GdprEverAnswered)
        {
            log("Found GDPR consent, skip the step.");
            return Task.CompletedTask;
        }

        log("No GDPR consent is stored, so our own consent window is used.");
        i_Context.SetGdprShownThisTime();
        return UserConsentManager.Instance.ShowGdprPopupUI(i_FromSettings: false);
    }
}
