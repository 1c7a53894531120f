/*
 * Builds the consent dialogs out of shared pieces. Window and Screen both lay out their logos,
 * text, links and accept button through form, but Window leaves the texts empty and hands its
 * labels, images and buttons to a GDPRWindowController, while Screen has fixed English texts.
 * Platform has a smaller dialog of its own with two answers, hidden at first. Window also carries
 * a Hindi version of the text, put together from converted fragments around the company's name.
 */
using Tolva.Game.Services;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The three dialogs that ask for consent.</summary>
internal static class ConsentTemplates
{
    private const float Width = 760f;
    /// <summary>
    /// Two links stand side by side in the dialog's 760: they take 660, which leaves 100 for the
    /// gap between them and the margins.
    /// </summary>
    private const float LinkWidth = 330f;
    private const float LogoHeight = 72f;
    private const float TextHeight = 148f;

    /// <summary>A font in the Kruti Dev encoding. None is shipped, and so no Hindi entry either.</summary>
    private const string HindiFontName = "Hindi-Legacy";

    private static TextStyle prose => TextStyle.Prose.Wrapped with { Size = 28f };

    /// <summary>
    /// Looked up at each read, and null without the font's file, so the window's controller and the
    /// Hindi labels are then given no font.
    /// </summary>
    private static Font? hindiFont => Content.Exists($"fonts/{HindiFontName}.ttf") ? Font.Named(HindiFontName) : null;

    /// <summary>The consent flow's window, which gets its texts when it opens.</summary>
    public static SceneObject Window()
    {
        // Has to exist before the dialog is built, because the calls below write labels, images
        // and buttons straight into its fields.
        var window = new GDPRWindowController
        {
            m_TypeScale = 0.4f,
            defaultFont = Font.Default,
            thaiFont = Font.Named("NotoSansThai-Bold"),
            hindiFontChankaya = hindiFont,
        };
        SceneObject dialog = form(
            "",
            Row("Logos", Gap.Large, logo("Company Logo", out window.logoImage), logo("Second Logo", out window.vededImage)),
            Text("Description", "", prose, out window._gdprText),
            captioned("Terms", eTone.Blue, "", TextStyle.Body, out window._termsText)
                .With(new BasicButton(), out window._termsButton),
            captioned("Privacy", eTone.Blue, "", TextStyle.Body, out window._privacyText)
                .With(new BasicButton(), out window._privacyButton),
            captioned("Accept", eTone.Green, "", TextStyle.Heading, out window._acceptText)
                .With(new BasicButton(), out window._acceptButton));
        // Dialog does not hand out its title, so it is looked up by name. Nothing checks the
        // result: were that label renamed, the header would be null from here on.
        window._headerText = dialog.FindDeepChild<Label>("Title")!;
        // The parent is the Text node that form puts around the description, so this works only
        // after form has run. The Hindi blocks thus share the description's place.
        window._gdprText.SceneObject.Parent!.Holding(hindiBlocks(out window.hindiBlockController));
        return Node("Consent Window").With(new Canvas { SortOrder = CanvasOrder.Consent }, window)
            .Holding(DimmedFrame(dialog, LinkProblem(out window._linkNotice)));
    }

    /// <summary>
    /// Screen_GDPR is passed no label or button, unlike the window's controller; here only the node
    /// names tell the buttons apart.
    /// </summary>
    public static SceneObject Screen() => DimmedFrame(
        form(
            "YOUR PRIVACY",
            Row("Logos", Gap.Large, Icon("shield", LogoHeight)),
            Text("Description", "To play, please agree to the terms of use and confirm that you have read the privacy policy.", prose),
            captioned("Terms Button", eTone.Blue, "Terms of Use", TextStyle.Body, out _).With(new BasicButton()),
            captioned("Privacy Button", eTone.Blue, "Privacy Policy", TextStyle.Body, out _).With(new BasicButton()),
            captioned("Agree Button", eTone.Green, "AGREE", TextStyle.Heading, out _).With(new BasicButton())),
        LinkProblem(out _))
        .AsScreen(new Screen_GDPR());

    /// <summary>The local consent platform, with its dialog.</summary>
    public static SceneObject Platform()
    {
        const string Question = "May the game keep a record of your races and purchases? It stays in a file on this device.";
        // Made first, as the dialog's buttons are written into its fields while the dialog is
        // built.
        var platform = new LocalConsentPlatform();
        platform.m_Dialog = DimmedFrame(Dialog("PLAY STATISTICS", 660f, 400f, Column(
            "Rows",
            Gap.Small,
            Row("Picture", Gap.Small, Icon("shield", LogoHeight)).Tall(LogoHeight),
            Text("Question", Question, prose).Tall(128f),
            Row(
                "Buttons",
                Gap.Medium,
                Button("Refuse", eTone.Grey, "NO THANKS").Sounding("Back").With(new BasicButton(), out platform.m_Refuse),
                Button("Allow", eTone.Green, "ALLOW", "check").OnKeys(Key.Enter).With(new BasicButton(), out platform.m_Allow))
                .Tall(ButtonHeight))));
        // Only the dialog starts inactive. The platform sits on the canvas above it and so stays
        // active while the dialog is hidden.
        return Node("Consent Platform").With(new Canvas { SortOrder = CanvasOrder.Consent }, platform)
            .Holding(platform.m_Dialog.Inactive());
    }

    /// <summary>
    /// The rows share the dialog's height of 520: 72 for the logos, 148 for the text, two button
    /// rows and three gaps. A higher row needs a higher dialog. Enter presses the accept button,
    /// whichever dialog is built.
    /// </summary>
    private static SceneObject form(
        string i_Title, SceneObject i_Logos, SceneObject i_Text, SceneObject i_Terms, SceneObject i_Privacy, SceneObject i_Accept) =>
        Dialog(i_Title, Width, 520f, Column(
            "Rows",
            Gap.Medium,
            i_Logos.Tall(LogoHeight),
            Node("Text").Tall(TextHeight).Holding(i_Text.Stretched(Borders.Symmetric(Gap.Large, 0f))),
            Row("Links", Gap.Medium, i_Terms, i_Privacy).Tall(ButtonHeight + Gap.Small),
            Row("Way On", Gap.Medium, i_Accept.OnKeys(Key.Enter)).Tall(ButtonHeight + Gap.Small)));

    /// <summary>A button whose caption fills its face, so that a long one shrinks or takes two lines.</summary>
    private static SceneObject captioned(string i_Name, eTone i_Tone, string i_Text, TextStyle i_Style, out Label o_Caption) =>
        Button(i_Name, i_Tone, Text("Label", i_Text, i_Style, out o_Caption).Stretched(Borders.Symmetric(Gap.Small, Gap.Tiny)))
            .Sized(LinkWidth, ButtonHeight + Gap.Small);

    /// <summary>
    /// A frame of 216 by 72, in which a logo of any shape keeps its proportions. The picture itself
    /// is not set here.
    /// </summary>
    private static SceneObject logo(string i_Name, out Image o_Image) =>
        Node(i_Name).Sized(3f * LogoHeight, LogoHeight).With(new Image { Fit = ImageFit.Contain }, out o_Image);

    /// <summary>
    /// The same sentence laid out twice: a short company name stands on one line with the words
    /// around it, a long one gets a line to itself. Both blocks are active below an inactive
    /// parent, and the controller is given both.
    /// </summary>
    private static SceneObject hindiBlocks(out HindiBlockController o_Blocks)
    {
        const string Opening = "इस ऐप का उपयोग करके मैं";
        const string Terms = "की उपयोग की शर्तों से सहमत हूँ";
        const string Privacy = "और पुष्टि करता हूँ कि मैंने गोपनीयता नीति पढ़ ली है।";
        o_Blocks = new HindiBlockController();
        return Node("Hindi").With(o_Blocks).Inactive().Holding(
            block(
                "Short Name",
                [hindi(Opening), Word("Company", "", TextStyle.Prose, out o_Blocks.shortCompanyNameTextView), hindi(Terms)],
                [hindi(Privacy)]).As(out o_Blocks.shortCompanyNameBlock),
            block(
                "Long Name",
                [hindi(Opening)],
                [Word("Company", "", TextStyle.Prose, out o_Blocks.longCompanyNameTextView)],
                [hindi(Terms)],
                [hindi(Privacy)]).As(out o_Blocks.longCompanyNameBlock));
    }

    /// <summary>
    /// Each inner array is one line of text, its words set side by side; there is no automatic
    /// wrapping between them.
    /// </summary>
    private static SceneObject block(string i_Name, params SceneObject[][] i_Lines) =>
        Column(i_Name, Gap.Tiny, i_Lines.Select(line => Row("Line", Gap.Small, line).Tall(TextStyle.Prose.LineHeight)));

    private static SceneObject hindi(string i_Text)
    {
        // Kruti Dev draws Hindi letters in the places of Latin characters, so the converted text
        // is readable only in such a font. Some letters fall on angle brackets, which is why rich
        // text is turned off.
        SceneObject words = Word("Words", UnicodeToKruti.Convert(i_Text), TextStyle.Prose, out Label label);
        (label.Font, label.IsRichText) = (hindiFont, false);
        return words;
    }
}
