namespace Tolva.Game.Services;

/// <summary>The consent window's texts in one language. They are written in reading order, and handed out in display order.</summary>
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

    // What the window's panel and buttons have room for.
    [Count(2, 16)] public string languageIso = "";
    [Count(1, 40)] public string GDPRHeader = "";
    [Count(0, 400)] public string GDPRDescription = "";
    [Count(1, 40)] public string GDPRTermsButton = "";
    [Count(1, 40)] public string GDPRPrivacyButton = "";
    [Count(1, 24)] public string GDPRAcceptButton = "";

    public bool IsArabic => languageIso == ArabicIso;

    public bool IsThai => languageIso == ThaiIso;

    public bool IsHebrew => languageIso == HebrewIso;

    public bool IsHindi => languageIso == HindiIso;

    /// <summary>Whether the texts have been turned round line by line, so that a label must neither turn nor wrap them again.</summary>
    public bool GoesOverflow => IsArabic || IsHebrew;

    public string Header() => forDisplay(GDPRHeader);

    public string Terms() => forDisplay(GDPRTermsButton);

    public string Privacy() => forDisplay(GDPRPrivacyButton);

    public string Accept() => forDisplay(GDPRAcceptButton);

    public string Description(string companyName)
    {
        string text = IsHebrew ? HebrewDescription : IsArabic ? arabicLines(companyName.Length >= LongCompanyName) : GDPRDescription;
        return forDisplay(text.Replace(PlaceholderCompany, companyName, StringComparison.Ordinal));
    }

    /// <summary>Whether a code names this language, in whatever region.</summary>
    public bool FallbackIso(string iso) => languageIso.Split('-')[0].Equals(iso.Split('-')[0], StringComparison.OrdinalIgnoreCase);

    private string forDisplay(string text) =>
        IsArabic ? ArabicFixer.Fix(text.Trim()) : IsHebrew ? TextRtlConverter.SwitchRTL(text.Trim()) : text.Trim();

    /// <summary>Breaks after the company's name, and after the last tah, which ends the word for "terms".</summary>
    private string arabicLines(bool isNameLong)
    {
        string text = GDPRDescription.Insert(GDPRDescription.LastIndexOf(ArabicTah) + 1, "\n")
            .Replace(PlaceholderCompany, $"{(isNameLong ? "\n" : "")}{PlaceholderCompany}\n", StringComparison.Ordinal);
        return string.Join('\n', text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
    }
}
