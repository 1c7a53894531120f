using System.Text.Json.Serialization;

namespace Tolva.Game.Services;

/// <summary>The languages of the consent window. The system's is selected as soon as they have been read.</summary>
public sealed class UserConsentLocalization : IJsonOnDeserialized
{
    public const string EnglishIso = "en-US";

    /// <summary>From this many characters on, a link's caption takes two lines.</summary>
    private const int LongCaption = 18;

    [Count(1, 100)] public List<UserConsentLanguage> localizations = [];

    private string currentLanguage = "";

    /// <summary>Negative if not even English is listed.</summary>
    private int currentLanguageIndex;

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
    public void SetLanguage(string languageIso)
    {
        currentLanguage = languageIso.ToLowerInvariant();
        currentLanguageIndex = indexOf(currentLanguage);
        if (currentLanguageIndex < 0)
        {
            UserConsentManager.LogError($"Can't find language with iso {currentLanguage}!");
            currentLanguage = EnglishIso.ToLowerInvariant();
            currentLanguageIndex = indexOf(currentLanguage);
        }
    }

    public UserConsentLanguage GetLocalization() => localizations[currentLanguageIndex];

    public string GetGDPRHeaderLocalized() => GetLocalization().Header();

    public string GetGDPRDescriptionLocalized(string companyName) => GetLocalization().Description(companyName);

    public string GetGDPRTermsButtonTextLocalized() => brokenIfLong(GetLocalization().Terms());

    public string GetGDPRPrivacyButtonTextLocalized() => brokenIfLong(GetLocalization().Privacy());

    public string GetAcceptText() => GetLocalization().Accept();

    public bool GetIsHindi() => GetLocalization().IsHindi;

    public bool GetIsThai() => GetLocalization().IsThai;

    public bool IsOverflowRequired() => GetLocalization().GoesOverflow;

    void IJsonOnDeserialized.OnDeserialized() => SetLanguage(GetLanguageIso());

    private string brokenIfLong(string caption)
    {
        if (caption.Length < LongCaption || caption.LastIndexOf(' ') is not (> 0 and int space))
        {
            return caption;
        }

        // What has been turned round begins at its right end.
        (string left, string right) = (caption[..space], caption[(space + 1)..]);
        return IsOverflowRequired() ? $"{right}\n{left}" : $"{left}\n{right}";
    }

    private int indexOf(string iso) =>
        localizations.FindIndex(entry => entry.languageIso.Equals(iso, StringComparison.OrdinalIgnoreCase)) is >= 0 and int exact
            ? exact
            : localizations.FindIndex(entry => entry.FallbackIso(iso));
}
