using System.Text.Json.Serialization;

namespace Tolva.Game.Services;

/// <summary>The languages of the consent window. The system's is selected as soon as they have been read.</summary>
public sealed class UserConsentLocalization : IJsonOnDeserialized
{
    public const string EnglishIso = "en-US";

    /// <summary>From this many characters on, a link's caption takes two lines.</summary>
    private const int LongCaption = 18;

    public List<UserConsentLanguage> Localizations = [];

    public string CurrentLanguage { get; private set; } = "";

    /// <summary>Negative if not even English is listed.</summary>
    public int CurrentLanguageIndex { get; private set; }

    /// <summary>The system's language and region in lower case, such as "de-de".</summary>
    public static string GetLanguageIso()
    {
        string iso = GameLoop.Current.Options.Locale.ToLowerInvariant();

        // Hebrew is listed under its older code.
        iso = iso.Split('-')[0] == "he" ? $"iw{iso[2..]}" : iso;
        UserConsentManager.Log($"Lang ISO {iso}");
        return iso;
    }

    /// <summary>Selects the entry for the code, else one for its language in another region, else English.</summary>
    public void SetLanguage(string i_LanguageIso)
    {
        CurrentLanguage = i_LanguageIso.ToLowerInvariant();
        CurrentLanguageIndex = indexOf(CurrentLanguage);
        if (CurrentLanguageIndex < 0)
        {
            UserConsentManager.LogError($"Can't find language with iso {CurrentLanguage}!");
            CurrentLanguage = EnglishIso.ToLowerInvariant();
            CurrentLanguageIndex = indexOf(CurrentLanguage);
        }
    }

    public UserConsentLanguage GetLocalization() => Localizations[CurrentLanguageIndex];

    public string GetGDPRHeaderLocalized() => GetLocalization().Header();

    public string GetGDPRDescriptionLocalized(string i_CompanyName) => GetLocalization().Description(i_CompanyName);

    public string GetGDPRTermsButtonTextLocalized() => brokenIfLong(GetLocalization().Terms());

    public string GetGDPRPrivacyButtonTextLocalized() => brokenIfLong(GetLocalization().Privacy());

    public string GetAcceptText() => GetLocalization().Accept();

    public bool GetIsHindi() => GetLocalization().IsHindi;

    public bool GetIsThai() => GetLocalization().IsThai;

    public bool IsOverflowRequired() => GetLocalization().GoesOverflow;

    void IJsonOnDeserialized.OnDeserialized() => SetLanguage(GetLanguageIso());

    private static string brokenIfLong(string i_Caption) =>
        i_Caption.Length >= LongCaption && i_Caption.LastIndexOf(' ') is > 0 and int space
            ? $"{i_Caption[..space]}\n{i_Caption[(space + 1)..]}"
            : i_Caption;

    private int indexOf(string i_Iso) =>
        Localizations.FindIndex(entry => entry.LanguageIso.Equals(i_Iso, StringComparison.OrdinalIgnoreCase)) is >= 0 and int exact
            ? exact
            : Localizations.FindIndex(entry => entry.FallbackIso(i_Iso));
}
