namespace Tolva.Game.Services;

/// <summary>The consent window. It has no way out but to accept.</summary>
public sealed class GDPRWindowController : Component
{
    // Thai letters are small for their line. These are upper limits, times the window's type scale; the labels shrink to fit.
    private const float ThaiCaptionSize = 80f;
    private const float ThaiTextSize = 60f;

    internal Label _headerText = null!;
    internal Label _gdprText = null!;
    internal Label _termsText = null!;
    internal Label _privacyText = null!;
    internal Label _acceptText = null!;
    internal BasicButton _acceptButton = null!;
    internal BasicButton _termsButton = null!;
    internal BasicButton _privacyButton = null!;
    internal HindiBlockController hindiBlockController = null!;
    internal Image logoImage = null!;
    internal Image vededImage = null!;
    internal float m_TypeScale = 1f;

    // Null stands for the engine's default font.
    internal Font? defaultFont;
    internal Font? thaiFont;
    internal Font? hindiFontChankaya;

    public void Initialize(UserConsentSettings i_Settings, UserConsentLocalization i_Texts, Action i_OnAccept)
    {
        logoImage.Sprite = i_Settings.CompanyLogo;
        vededImage.Sprite = i_Settings.VededLogo;
        logoImage.SceneObject.SetActive(i_Settings.CompanyLogo is not null);
        vededImage.SceneObject.SetActive(i_Settings.VededLogo is not null);
        write(i_Texts, i_Settings.CompanyName);

        _acceptButton.Setup(i_OnAccept);
        _termsButton.Setup(() => GameLoop.Current.Options.LinkOpener.Open(i_Settings.TermsLink));
        _privacyButton.Setup(() => GameLoop.Current.Options.LinkOpener.Open(i_Settings.PrivacyLink));
    }

    public void AddOnClickListener(Action i_OnConfirmed) => _acceptButton.OnClick += _ => i_OnConfirmed();

    private void write(UserConsentLocalization i_Texts, string i_CompanyName)
    {
        (bool isHindi, bool isThai) = (i_Texts.GetIsHindi(), i_Texts.GetIsThai());
        Font? font = isHindi ? hindiFontChankaya : isThai ? thaiFont : defaultFont;
        set(_headerText, i_Texts.GetGDPRHeaderLocalized(), ThaiCaptionSize);
        set(_gdprText, i_Texts.GetGDPRDescriptionLocalized(i_CompanyName), ThaiTextSize);
        set(_termsText, i_Texts.GetGDPRTermsButtonTextLocalized(), ThaiCaptionSize);
        set(_privacyText, i_Texts.GetGDPRPrivacyButtonTextLocalized(), ThaiCaptionSize);
        set(_acceptText, i_Texts.GetAcceptText(), ThaiCaptionSize);
        _gdprText.Wraps = !i_Texts.IsOverflowRequired();

        // The Hindi font has no Latin letters, so the company's name needs a label of its own.
        _gdprText.SceneObject.SetActive(!isHindi);
        hindiBlockController.SceneObject.SetActive(isHindi);
        if (isHindi)
        {
            hindiBlockController.SetCompanyName(i_CompanyName);
        }

        void set(Label i_Label, string i_Text, float i_ThaiSize)
        {
            i_Label.Font = font;
            i_Label.Text = isHindi ? UnicodeToKruti.Convert(i_Text) : i_Text;
            i_Label.Size = isThai ? i_ThaiSize * m_TypeScale : i_Label.Size;
        }
    }
}
