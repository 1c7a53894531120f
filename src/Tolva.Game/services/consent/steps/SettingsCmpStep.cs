namespace Tolva.Game.Services;

/// <summary>Shows the consent platform's dialog again, for a player who wants to change the answer.</summary>
public sealed class SettingsCmpStep : BaseStep
{
    private bool m_IsShowing;

    public override bool IsStepReadyToDo(UserConsentContext i_Context) => i_Context.HasCmpServices;

    public override async Task DoStep(UserConsentSettings i_Settings, UserConsentLocalization i_Localization, UserConsentContext i_Context)
    {
        if (m_IsShowing)
        {
            log("Another instance of settings is showing, or preparing to show!");
            return;
        }

        m_IsShowing = true;
        log("Show CMP not from start flow!");
        await askPlatform(i_Context);
        m_IsShowing = false;
    }
}
