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

    public virtual bool IsStepReadyToDo(UserConsentContext i_Context) => true;

    public abstract Task DoStep(UserConsentSettings i_Settings, UserConsentLocalization i_Localization, UserConsentContext i_Context);

    protected static void log(string i_Message) => UserConsentManager.Log(i_Message);

    /// <summary>Shows the consent platform's dialog, waits for as long as the player takes, and records the answer.</summary>
    protected static async Task askPlatform(UserConsentContext i_Context)
    {
        var response = new TaskCompletionSource<IReadOnlyList<ServiceConsent>>(TaskCreationOptions.RunContinuationsAsynchronously);
        platform.ShowFirstLayer(consents => response.TrySetResult(consents));
        log("Waiting for CMP consent.");
        IReadOnlyList<ServiceConsent> received = await response.Task;
        log("Waiting for CMP consent is done.");
        log($"CMP consents received {received.Count}");
        i_Context.CmpConsents.AddRange(received);
        i_Context.SetCmpAnswered();
    }
}
