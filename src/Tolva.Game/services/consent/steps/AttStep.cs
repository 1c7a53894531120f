namespace Tolva.Game.Services;

/// <summary>The place of the system's app-tracking question in the flow. Only iOS has one.</summary>
public class AttStep : BaseStep
{
    /// <summary>Leaves the question out of the flow, until <see cref="UserConsentManager.ShowAtt"/> asks it.</summary>
    public bool callAttOnlyOnDemand;

    public override bool IsStepReadyToDo(UserConsentContext context) => UserConsentManager.IsIosAttVersion && !callAttOnlyOnDemand;

    public override Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        log($"ATT dialog is ignored on {Environment.OSVersion.Platform}");
        return Task.CompletedTask;
    }
}
