namespace Tolva.Game.Services;

/// <summary>What the consent window shows, and the steps of the flow.</summary>
public sealed class UserConsentSettings
{
    public const string GdprSettingsFileName = "UserConsentSettings";

    [Setting] internal string cmpRulesetId = "";

    [Setting, Link] internal string termsLink = "";

    [Setting, Link] internal string privacyLink = "";

    [Setting, Link] internal string termsLinkIos = "";

    [Setting, Link] internal string privacyLinkIos = "";

    [Setting] internal string companyName = "";

    [Setting] internal Sprite? companyLogo;

    [Setting] internal Sprite? vededLogo;

    [Setting, Holds(typeof(GDPRWindowController), "a consent window")] internal Template popupTemplate = null!;

    [Setting] internal InitStep initStep = new();

    [Setting] internal BaseStep[]? steps = [];

    [Setting] internal PrewarmedAttStep prewarmedAttParvelStep = new();

    [Setting] internal SettingsCmpStep settingsCmpStep = new();

    /// <summary>Names the rules by which the consent platform decides whom to ask.</summary>
    public string CmpRulesetId => cmpRulesetId;

    public string TermsLink => OperatingSystem.IsIOS() ? termsLinkIos : termsLink;

    public string PrivacyLink => OperatingSystem.IsIOS() ? privacyLinkIos : privacyLink;

    public string CompanyName => companyName;

    public Sprite? CompanyLogo => companyLogo;

    /// <summary>A second logo, beside the company's.</summary>
    public Sprite? VededLogo => vededLogo;

    /// <summary>Has a <see cref="GDPRWindowController"/> on its root.</summary>
    public Template PopupTemplate => popupTemplate;

    /// <summary>Runs first, whether it is ready or not.</summary>
    public InitStep InitParvelStep => initStep;

    public BaseStep[]? Steps => steps;

    /// <summary>Runs only when it is asked for, as does <see cref="SettingsCmpStep"/>.</summary>
    public PrewarmedAttStep PrewarmedAttParvelStep => prewarmedAttParvelStep;

    public SettingsCmpStep SettingsCmpStep => settingsCmpStep;
}
