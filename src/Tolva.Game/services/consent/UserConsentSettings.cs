namespace Tolva.Game.Services;

public sealed class UserConsentSettings
{
    public const string GdprSettingsFileName = "UserConsentSettings";

    /// <summary>Names the rules by which the consent platform decides whom to ask.</summary>
    public string CmpRulesetId = "";

    public string TermsLink = "";
    public string PrivacyLink = "";
    public string CompanyName = "";
    public Sprite? CompanyLogo;

    /// <summary>A second logo, beside the company's.</summary>
    public Sprite? VededLogo;

    /// <summary>Has a <see cref="GDPRWindowController"/> on its root.</summary>
    public Template PopupTemplate = null!;

    /// <summary>Runs first, whether it is ready or not.</summary>
    public InitStep InitParvelStep = new();

    public BaseStep[]? Steps = [];

    // These two run only when they are asked for.
    public PrewarmedAttStep PrewarmedAttParvelStep = new();
    public SettingsCmpStep SettingsCmpStep = new();
}
