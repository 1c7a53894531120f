namespace Tolva.Game.Services;

/// <summary>Shows the consent platform's dialog again, for a player who wants to change the answer.</summary>
public sealed class SettingsCmpStep : BaseStep
{
    private bool isShowing;

    public override bool IsStepReadyToDo(UserConsentContext context) => context.HasCmpServices;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        if (isShowing)
        {
            log("Another instance of settings is showing, or preparing to show!");
            return;
        }

        isShowing = true;
        log("Show CMP not from start flow!");
        await askPlatform(context);
        isShowing = false;
    }
}
