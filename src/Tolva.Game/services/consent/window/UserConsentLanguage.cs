namespace Tolva.Game.Services;

/// <summary>The consent window's texts in one language. All are in reading order: the labels join and turn round what needs it.</summary>
public sealed class UserConsentLanguage
{
    public const string PlaceholderCompany = "<companyname>";
    public const string ArabicIso = "ar";
    public const string ThaiIso = "th";
    public const string HebrewIso = "iw-IL";
    public const string HindiIso = "hi";

    /// <summary>From this many characters on, a company's name gets a line to itself.</summary>
    public const int LongCompanyName = 12;

    private const char ArabicTah = '\u0637';

    private const string HebrewDescription = $"""
        בשימוש ביישום זה אני מביע/ה את הסכמתי
        לתנאי השימוש של חברת {PlaceholderCompany}
        ומאשר/ת שקראתי את
        מדיניות הפרטיות.
        """;

    public string LanguageIso = "";
    public string GDPRHeader = "";
    public string GDPRDescription = "";
    public string GDPRTermsButton = "";
    public string GDPRPrivacyButton = "";
    public string GDPRAcceptButton = "";

    public bool IsArabic => LanguageIso == ArabicIso;

    public bool IsThai => LanguageIso == ThaiIso;

    public bool IsHebrew => LanguageIso == HebrewIso;

    public bool IsHindi => LanguageIso == HindiIso;

    /// <summary>Whether the description comes in lines, which are not to be wrapped again.</summary>
    public bool GoesOverflow => IsArabic || IsHebrew;

    public string Header() => GDPRHeader.Trim();

    public string Terms() => GDPRTermsButton.Trim();

    public string Privacy() => GDPRPrivacyButton.Trim();

    public string Accept() => GDPRAcceptButton.Trim();

    public string Description(string i_CompanyName)
    {
        string text = IsHebrew ? HebrewDescription : IsArabic ? arabicLines(i_CompanyName.Length >= LongCompanyName) : GDPRDescription;
        return text.Replace(PlaceholderCompany, i_CompanyName, StringComparison.Ordinal).Trim();
    }

    /// <summary>Whether a code names this language, in whatever region.</summary>
    public bool FallbackIso(string i_Iso) => LanguageIso.Split('-')[0].Equals(i_Iso.Split('-')[0], StringComparison.OrdinalIgnoreCase);

    /// <summary>Breaks after the company's name, and after the last tah, which ends the word for "terms".</summary>
    private string arabicLines(bool i_IsNameLong)
    {
        string text = GDPRDescription.Insert(GDPRDescription.LastIndexOf(ArabicTah) + 1, "\n")
            .Replace(PlaceholderCompany, $"{(i_IsNameLong ? "\n" : "")}{PlaceholderCompany}\n", StringComparison.Ordinal);
        return string.Join('\n', text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
    }
}
