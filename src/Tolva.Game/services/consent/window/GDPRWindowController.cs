/*
 * Fills the consent window with the logos, texts and links of the settings and hands its accept
 * button to the caller. Initialize does the whole setup, and write picks font, size and layout
 * from the selected language. Hindi swaps the description label for a separate block, and
 * right-to-left texts arrive already turned round, so their labels must leave the order alone.
 */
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
    internal LinkNotice _linkNotice = null!;
    /// <summary>
    /// Multiplies the Thai sizes only: at 1.5 a Thai caption may reach 80 * 1.5 = 120.
    /// </summary>
    internal float m_TypeScale = 1f;

    // Null stands for the engine's default font.
    internal Font? defaultFont;
    internal Font? thaiFont;
    internal Font? hindiFontChankaya;

    /// <summary>
    /// The localization needs a selected language. If not even English is listed, its index is
    /// negative and reading the texts throws before the buttons are set up.
    /// </summary>
    public void Initialize(UserConsentSettings settings, UserConsentLocalization localization, Action onAccept)
    {
        logoImage.Sprite = settings.CompanyLogo;
        vededImage.Sprite = settings.VededLogo;
        logoImage.SceneObject.SetActive(settings.CompanyLogo is not null);
        vededImage.SceneObject.SetActive(settings.VededLogo is not null);
        write(localization, settings.CompanyName);

        _acceptButton.Setup(onAccept);
        // The link is read from the settings at the click, not now.
        _termsButton.Setup(() => _linkNotice.Open(settings.TermsLink));
        _privacyButton.Setup(() => _linkNotice.Open(settings.PrivacyLink));
    }

    /// <summary>
    /// The handler is wrapped in a lambda that is not kept, so a caller cannot unsubscribe it
    /// later.
    /// </summary>
    public void AddOnClickListener(Action onConfirmed) => _acceptButton.OnClick += _ => onConfirmed();

    private void write(UserConsentLocalization localization, string companyName)
    {
        (bool isHindi, bool isThai) = (localization.GetIsHindi(), localization.GetIsThai());
        bool goesOverflow = localization.IsOverflowRequired();
        // At most one of the two flags is true, as both compare the same language code.
        Font? font = isHindi ? hindiFontChankaya : isThai ? thaiFont : defaultFont;
        set(_headerText, localization.GetGDPRHeaderLocalized(), ThaiCaptionSize);
        set(_gdprText, localization.GetGDPRDescriptionLocalized(companyName), ThaiTextSize);
        set(_termsText, localization.GetGDPRTermsButtonTextLocalized(), ThaiCaptionSize);
        set(_privacyText, localization.GetGDPRPrivacyButtonTextLocalized(), ThaiCaptionSize);
        set(_acceptText, localization.GetAcceptText(), ThaiCaptionSize);
        // Text in display order has the start of a sentence at the right end of its line. Wrapping
        // would move that start to the line below, so only the breaks already in the text count.
        _gdprText.Wraps = !goesOverflow;

        // The Hindi font has no Latin letters, so the company's name needs a label of its own.
        _gdprText.SceneObject.SetActive(!isHindi);
        hindiBlockController.SceneObject.SetActive(isHindi);
        if (isHindi)
        {
            // Names of 12 characters or more go to the block for long names, shorter ones to the
            // other.
            hindiBlockController.SetCompanyName(companyName);
        }

        // Uses the font and flags worked out above for every label. Hindi is recoded because its
        // font keeps Devanagari shapes in the places of Latin characters, and outside Thai a label
        // keeps the size it has.
        void set(Label label, string text, float thaiSize)
        {
            label.Font = font;
            label.IsInDisplayOrder = goesOverflow;
            label.Text = isHindi ? UnicodeToKruti.Convert(text) : text;
            label.Size = isThai ? thaiSize * m_TypeScale : label.Size;
        }
    }
}
