namespace Tolva.Game.Services;

/// <summary>What the player has answered, which is stored, and what the flow has learnt in this run, which is not.</summary>
public sealed class UserConsentContext(Version i_Version)
{
    public const string PrefsConsentKey = "cons";
    public const string PrefsAttKey = "consatt";
    public const string PrefsCmpKey = "conscmp";
    public const string PrefsParvelVersion = "consver";

    public List<ServiceConsent> CmpConsents { get; } = [];

    /// <summary>Null until the consent platform has reported.</summary>
    public ConsentStatus? CmpReadyStatus { get; set; }

    public bool CmpInitializationError { get; set; }

    public bool HasCmpServices => CmpReadyStatus is { Consents.Count: > 0 };

    public bool IsAttShownThisTime { get; private set; }

    public bool IsGdprShownThisTime { get; private set; }

    public bool IsCmpShownThisTime { get; private set; }

    public bool GdprEverAnswered => Preferences.Has(PrefsConsentKey);

    public bool AttEverAnswered => Preferences.Has(PrefsAttKey);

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
                Preferences.Delete(PrefsConsentKey);
            }
        }
    }

    public void SetAttShownThisTime() => IsAttShownThisTime = true;

    public void SetGdprShownThisTime() => IsGdprShownThisTime = true;

    public void SetCmpShownThisTime() => IsCmpShownThisTime = true;

    public void SetAttAnswered() => Preferences.SetInt(PrefsAttKey, 1);

    public void SetCmpAnswered() => Preferences.SetInt(PrefsCmpKey, 1);

    public void ResetCmpAnswered() => Preferences.Delete(PrefsCmpKey);

    public void SaveVersionOfParvelAsCurrent()
    {
        Preferences.SetString(PrefsParvelVersion, i_Version.ToString());
        UserConsentManager.Log($"Save current version of Parvel: {i_Version}!");
    }
}
