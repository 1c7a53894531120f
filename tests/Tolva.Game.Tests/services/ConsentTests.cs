/*
 * Takes the game through its consent step, first with its own window and then with a consent
 * platform, and checks that adverts start only once the step has ended by an answer, an error or a
 * timeout. Services are swapped and content is changed before the game boots, because the flow
 * runs during the start. The later tests check what the window shows in different languages, and
 * call the text converters for Hindi, Hebrew and Arabic directly.
 */
using Tolva.Game.Services;

namespace Tolva.Game.Tests;

public sealed class ConsentTests
{
    private const string Window = "Consent Window";
    private const string Accept = $"{Window}/Accept";

    [Fact]
    public void TheFirstStartWaitsForConsentAndTheSecondDoesNotAsk()
    {
        var links = new RecordingLinkOpener();
        using var game = TestGame.Start(firstStart: true, configure: options => options with { LinkOpener = links });
        // Longer than the 20 seconds after which the flow gives up on a silent platform, so it is
        // the player's answer that is still awaited here.
        game.Seconds(25f);
        // Escape must not close the window or count as an answer.
        game.Press(Key.Escape);
        game.Click($"{Window}/Terms");
        game.Click($"{Window}/Privacy");
        Assert.Equal(["legal/terms.html", "legal/privacy.html"], links.Opened);
        Assert.All(links.Opened, page => Assert.True(Content.Exists(page)));
        Assert.False(game.CanClick("Play") || AdsManager.Instance.IsInit || game.Videos.IsReady(""));

        // Enter does the work of the Accept button.
        game.Press(Key.Enter);
        game.AwaitVideo();
        Assert.True(game.CanClick("Play") && OutsideServices.Current.Ads.HasUserConsent);
        Assert.False(UserConsentManager.Instance.NeedShowCmpButton());
        Assert.Equal((1, "5.6.1"), (Preferences.GetInt("cons"), Preferences.GetString("consver")));

        game.Restart();
        game.AwaitVideo();
        game.ExpectLogged(LogLevel.Message, "Found GDPR consent, skip the step.");

        // Read again from the settings, the window stores nothing.
        UserConsentManager.Instance.RemoveConsent();
        game.Loop.Perform(() => _ = UserConsentManager.Instance.ShowGdprPopupUI(fromSettings: true));
        game.Until(() => game.CanClick(Accept));
        game.Click(Accept);
        // The consent was removed before the window opened, so finding the key again would mean
        // that Accept had stored it.
        Assert.False(game.CanClick(Accept) || Preferences.Has("cons"));
    }

    [Fact]
    public void ThePlatformAsksOnceAndAgainFromTheSettings()
    {
        using var content = TempFolder.WithShippedContent();
        // Written before the start, so that the platform already knows it has to ask when the flow
        // reaches it.
        content.Write("settings/consent-platform-settings.json", """{ "Asks": true }""");
        using var game = TestGame.Start(content: content.Path, interruptions: true);
        game.Seconds(25f);
        Assert.False(AdsManager.Instance.IsInit);
        // Refusing also ends the wait: adverts load afterwards, only without consent.
        game.Click("Refuse");
        game.AwaitVideo();
        Assert.True(LocalConsentPlatform.IsRefused);

        game.Restart();
        // Reaching the menu without a click on the platform's window shows that the earlier answer
        // was remembered.
        game.ReachMenu();
        Assert.True(AdsManager.Instance.IsInit && UserConsentManager.Instance.NeedShowCmpButton() && LocalConsentPlatform.IsRefused);
        game.Loop.Perform(() => _ = UserConsentManager.Instance.ShowCmpFromSettings());
        // The second call comes while the first still shows its window. It only logs a message,
        // and the one answer below settles the first.
        game.Loop.Perform(() => _ = UserConsentManager.Instance.ShowCmpFromSettings());
        game.ExpectLogged(LogLevel.Message, "Another instance of settings is showing");
        game.Frames();
        game.Click("Allow");
        Assert.False(LocalConsentPlatform.IsRefused);
    }

    [Fact]
    public void ALinkThatCannotBeOpenedSaysWhyAndWhereThePageIs()
    {
        var links = new RecordingLinkOpener("No browser here.");
        using var game = TestGame.Start(firstStart: true, configure: options => options with { LinkOpener = links });
        game.Seconds(25f);
        Assert.Empty(game.VisibleTexts($"{Window}/Link Problem"));

        // The opener returns a problem, so the window shows the reason along with the full path of
        // the page, and consent can still be given.
        game.Click($"{Window}/Privacy");
        string notice = Assert.Single(game.VisibleTexts($"{Window}/Link Problem"));
        Assert.Contains("No browser here.", notice);
        Assert.Contains(Content.PathOf("legal/privacy.html"), notice);
        Assert.True(game.CanClick(Accept));

        // Half a second past the time that a notice stays up.
        game.Seconds(LinkNotice.ShownFor + 0.5f);
        Assert.Empty(game.VisibleTexts($"{Window}/Link Problem"));
    }

    /// <summary>
    /// A silent platform is given 20 seconds online and 5 offline, while a reported error ends the
    /// wait at once.
    /// </summary>
    [Theory]
    [InlineData(true, null, 20)]
    [InlineData(false, null, 5)]
    [InlineData(true, "No answer", 0)]
    public void TheFlowGivesUpOnAPlatformThatDoesNotStart(bool i_IsOnline, string? i_Error, int i_Seconds)
    {
        using var game = TestGame.Start(beforeBoot: () =>
        {
            OutsideServices.Current.ConsentPlatform = new BrokenPlatform(i_Error);
            ((LocalOnlineStatus)OutsideServices.Current.OnlineStatus).Report(i_IsOnline);
        });
        game.Until(() => AdsManager.Instance.IsInit, seconds: 21f);

        // The time at which adverts started, since the loop above stops in the first frame that
        // finds them ready. Its limit of 21 seconds leaves room for the longest wait.
        Assert.Equal(i_Seconds, Clock.UnscaledTime, tolerance: 0.2);
    }

    /// <summary>
    /// Hebrew and Arabic are expected as the label holds them, already converted for drawing from
    /// left to right. The unknown locale falls back to English and logs an error.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "ZUSTIMMEN")]
    [InlineData("pt-BR", "ACEITAR")]
    [InlineData("he-IL", "\u05E8\u05D5\u05E9\u05D9\u05D0")]
    [InlineData("ar-EG", "\uFED6\uFED3\uFE8D\uFEEE\uFEE3")]
    [InlineData("xx-YY", "ACCEPT")]
    public void TheWindowFollowsTheSystemsLanguage(string i_Locale, string i_Accept)
    {
        using var game = TestGame.Start(firstStart: true, configure: options => options with { Locale = i_Locale });
        game.Seconds(0.5f);

        Assert.Equal([i_Accept], game.VisibleTexts(Accept));
        if (i_Locale == "xx-YY")
        {
            game.ExpectLogged(LogLevel.Error, "Can't find language with iso xx-yy!");
        }
    }

    [Fact]
    public void EveryShippedLanguageFitsAndHasItsGlyphs()
    {
        using var game = TestGame.Start();
        game.ReachMenu();
        UserConsentLocalization shipped = Content.Load<UserConsentLocalization>("settings/UserConsentLocalization.json");
        foreach (UserConsentLanguage language in shipped.localizations)
        {
            game.Loop.Perform(() => _ = UserConsentManager.Instance.ShowGdprPopupUI(fromSettings: true, language.languageIso));
            game.Frames();
            Label[] labels = game.VisibleLabels(Window);
            // A fixed count makes sure that the checks below do not pass on an empty or
            // half-filled window.
            Assert.Equal(5, labels.Length);
            Assert.Contains(labels, label => label.Text.Contains("Tolva", StringComparison.Ordinal));
            // Glyph 0 is what a font gives for a character it lacks.
            Assert.All(labels, label => Assert.False(
                label.Layout.Overflows || label.Layout.Glyphs.ToArray().Any(glyph => glyph.Index == 0), label.Text));
            // Closes the window before the next language opens it again.
            game.Click(Accept);
        }
    }

    /// <summary>
    /// The names have 11 and 12 characters, the two sides of the limit between the blocks.
    /// </summary>
    [Theory]
    [InlineData("Eleven Ltd.", "Short Name")]
    [InlineData("Twelve GmbH.", "Long Name")]
    public void HindiPutsTheCompanyIntoABlockThatSuitsItsLength(string i_Company, string i_Block)
    {
        using var content = TempFolder.WithShippedContent();
        const string Settings = "settings/UserConsentSettings.json";
        content.Write(Settings, content.Read(Settings).Replace("Tolva", i_Company, StringComparison.Ordinal));
        content.Write("settings/UserConsentLocalization.json", """
            { "localizations": [{
                "languageIso": "hi", "GDPRHeader": "स्वागत",
                "GDPRTermsButton": "क क क क क क क क क", "GDPRPrivacyButton": "क क क क क क क क कल"
            }] }
            """);
        using var game = TestGame.Start(content: content.Path, firstStart: true, configure: options => options with { Locale = "hi-IN" });
        game.Seconds(0.5f);

        Assert.Contains(i_Company, game.VisibleTexts(i_Block));
        Assert.Equal(["Lokxr"], game.VisibleTexts($"{Window}/Ribbon"));
        // The link texts differ by one letter in their last word, and only the longer one is
        // broken before that word. The labels hold codes of the legacy font, not Devanagari.
        Assert.Equal(["d d d d d d d d d", "d d d d d d d d\ndy"], game.VisibleTexts($"{Window}/Links"));
    }

    /// <summary>
    /// The short i sign is stored after its consonant but drawn before it, so the first word begins
    /// with f. An r that opens a cluster is drawn above the syllable's end, so its Z comes last, as
    /// in dhfrZ.
    /// </summary>
    [Theory]
    [InlineData("हिन्दी", "fgUnh")]
    [InlineData("स्थिति", "fLFkfr")]
    [InlineData("शर्तों", "'krksaZ")]
    [InlineData("कीर्ति", "dhfrZ")]
    [InlineData("ग्राम, प्रेम।", "xzke] çseA")]
    public void DevanagariIsReorderedForTheLegacyFont(string i_Text, string i_Codes) =>
        Assert.Equal(i_Codes, UnicodeToKruti.Convert(i_Text));

    /// <summary>
    /// Latin words and numbers keep their reading order inside the turned line, and brackets still
    /// enclose their text. A vowel mark stays behind its letter, and each line is turned by itself.
    /// </summary>
    [Theory]
    [InlineData("\u05D0\u05D1 Big Co 12 (\u05D2).", ".(\u05D2) Big Co 12 \u05D1\u05D0")]
    [InlineData("\u05D0\u05B8\u05D1\nTolva Ltd.", "\u05D1\u05D0\u05B8\nTolva Ltd.")]
    public void HebrewIsTurnedRoundLineByLineButNotItsLatinWords(string i_Text, string i_LeftToRight) =>
        Assert.Equal(i_LeftToRight, TextRtlConverter.SwitchRTL(i_Text));

    /// <summary>
    /// Lam and alef merge into one character, so the four letters of the first word become three.
    /// Digits change to Arabic ones but keep their order. Hamza does not join, so the letter before
    /// it takes its final form.
    /// </summary>
    [Theory]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("لا", "\uFEFB")]
    [InlineData("بَيت 12", "\u0661\u0662 \uFE96\uFEF4\uFE91\u064E")]
    [InlineData("شيء", "\u0621\uFEF2\uFEB7")]
    public void ArabicIsJoinedAndTurnedRound(string i_Text, string i_LeftToRight) => Assert.Equal(i_LeftToRight, ArabicFixer.Fix(i_Text));

    /// <summary>
    /// Never becomes initialized: with an error it fails at once, and with null it calls nobody
    /// back, which leaves the flow to its timeout.
    /// </summary>
    private sealed class BrokenPlatform(string? i_Error) : IConsentPlatform
    {
        /// <summary>
        /// The interface demands the event, but it is not raised here, so subscribers are simply
        /// dropped.
        /// </summary>
        public event Action<IReadOnlyList<ServiceConsent>>? ConsentMediated { add { } remove { } }

        public bool IsInitialized => false;

        public void Configure(ConsentPlatformOptions i_Options) { }

        public void Initialize(Action<ConsentStatus> i_WhenReady, Action<string> i_WhenFailed)
        {
            if (i_Error is not null)
            {
                i_WhenFailed(i_Error);
            }
        }

        /// <summary>
        /// Asking for consent before the platform has started is a mistake in the flow, so it fails
        /// the test.
        /// </summary>
        public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> i_WhenAnswered) => Assert.Fail("It has not started.");

        public void ForgetConsent() { }
    }
}
