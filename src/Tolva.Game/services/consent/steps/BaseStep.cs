using System.Text.Json.Serialization;

namespace Tolva.Game.Services;

/// <summary>One step of the consent flow. Its waits outlast a game reset: no question is dropped unanswered.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Type")]
[JsonDerivedType(typeof(GdprStep), "Gdpr")]
[JsonDerivedType(typeof(CmpStep), "Cmp")]
[JsonDerivedType(typeof(AttStep), "Att")]
[JsonDerivedType(typeof(PrewarmedAttStep), "PrewarmedAtt")]
public abstract class BaseStep
{
    protected static IConsentPlatform platform => OutsideServices.Current.ConsentPlatform;

    public virtual bool IsStepReadyToDo(UserConsentContext context) => true;

    public abstract Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context);

    protected static void log(string message) => UserConsentManager.Log(message);

    /// <summary>Shows the consent platform's dialog, waits for as long as the player takes, and records the answer.</summary>
    protected static async Task askPlatform(UserConsentContext context)
    {
        var response = new TaskCompletionSource<IReadOnlyList<ServiceConsent>>(TaskCreationOptions.RunContinuationsAsynchronously);
        platform.ShowFirstLayer(consents => response.TrySetResult(consents));
        log("Waiting for CMP consent.");
        IReadOnlyList<ServiceConsent> received = await response.Task;
        log("Waiting for CMP consent is done.");
        log($"CMP consents received {received.Count}");
        context.CmpConsents.AddRange(received);
        context.SetCmpAnswered();
    }
}
