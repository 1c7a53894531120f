/*
 * Carries the state that the consent steps and UserConsentManager share. Answers live in
 * Preferences and survive a restart; the "shown this time" flags, the platform's status and its
 * error live only in this object. The properties read Preferences afresh each time, so a change
 * shows at once.
 */
namespace Tolva.Game.Services;

/// <summary>What the player has answered, which is stored, and what the flow has learnt in this run, which is not.</summary>
public sealed class UserConsentContext(Version version)
{
    /// <summary>
    /// These keys are stored on the player's device; renaming one makes earlier answers look as if
    /// they had never been given.
    /// </summary>
    public const string PrefsConsentKey = "cons";
    public const string PrefsAttKey = "consatt";
    public const string PrefsCmpKey = "conscmp";
    public const string PrefsParvelVersion = "consver";

    /// <summary>
    /// The three flags only ever go from false to true, and start anew with a new context.
    /// </summary>
    private bool isAttShownThisTime;
    private bool isGdprShownThisTime;
    private bool isCmpShownThisTime;

    public List<ServiceConsent> CmpConsents { get; } = [];

    /// <summary>Null until the consent platform has reported.</summary>
    public ConsentStatus? CmpReadyStatus { get; set; }

    public bool CmpInitializationError { get; set; }

    /// <summary>
    /// False both before the platform has reported and when it reported an empty list. It ignores
    /// CmpInitializationError, which has to be checked separately.
    /// </summary>
    public bool HasCmpServices => CmpReadyStatus is { Consents.Count: > 0 };

    public bool IsAttShownThisTime => isAttShownThisTime;

    public bool IsGdprShownThisTime => isGdprShownThisTime;

    public bool IsCmpShownThisTime => isCmpShownThisTime;

    /// <summary>
    /// Tests that the key exists, whereas GdprConsent tests its value.
    /// </summary>
    public bool GdprEverAnswered => Preferences.Has(PrefsConsentKey);

    public bool AttEverAnswered => Preferences.Has(PrefsAttKey);

    /// <summary>
    /// The key is written by SetCmpAnswered, so "shown" here means that an answer was recorded.
    /// </summary>
    public bool CmpEverShown => Preferences.Has(PrefsCmpKey);

    /// <summary>Withdrawing it removes the answer, so that the next start asks again.</summary>
    public bool GdprConsent
    {
        get => Preferences.GetInt(PrefsConsentKey) > 0;
        set
        {
            if (value)
            {
                Preferences.SetInt(PrefsConsentKey, 1);
            }
            else
            {
                // Storing 0 instead would leave the key in place, and GdprEverAnswered would stay
                // true.
                Preferences.Delete(PrefsConsentKey);
            }
        }
    }

    public void SetAttShownThisTime() => isAttShownThisTime = true;

    public void SetGdprShownThisTime() => isGdprShownThisTime = true;

    public void SetCmpShownThisTime() => isCmpShownThisTime = true;

    public void SetAttAnswered() => Preferences.SetInt(PrefsAttKey, 1);

    public void SetCmpAnswered() => Preferences.SetInt(PrefsCmpKey, 1);

    /// <summary>
    /// Makes CmpEverShown false again, which hides the settings button through NeedShowCmpButton
    /// and lets TryShowCmpIfNeverShown show the dialog once more if the platform is ready.
    /// </summary>
    public void ResetCmpAnswered() => Preferences.Delete(PrefsCmpKey);

    public void SaveVersionOfParvelAsCurrent()
    {
        // Stored as text: the manager's version (5, 6, 1) becomes "5.6.1".
        Preferences.SetString(PrefsParvelVersion, version.ToString());
        UserConsentManager.Log($"Save current version of Parvel: {version}!");
    }
}
