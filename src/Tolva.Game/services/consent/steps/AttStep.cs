namespace Tolva.Game.Services;

/// <summary>The place of the system's app-tracking question in the flow. Only iOS has one.</summary>
public class AttStep : BaseStep
{
    public override bool IsStepReadyToDo(UserConsentContext i_Context) => UserConsentManager.IsIosAttVersion;

    public override Task DoStep(UserConsentSettings i_Settings, UserConsentLocalization i_Localization, UserConsentContext i_Context)
    {
        log($"ATT dialog is ignored on {Environment.OSVersion.Platform}");
        return Task.CompletedTask;
    }
}
