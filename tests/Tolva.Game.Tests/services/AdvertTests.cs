/*
 * Checks when interstitials, rewarded videos and the banner appear, and how they react to levels,
 * waits, failed loads and the connection. Many tests enter through startAt, which stores a level,
 * collects the shown placements in a list and reaches the menu; endRace and returnToMenu then lead
 * to the moment an interstitial may come. Connection tests either call report or install their own
 * status before the boot. Most waits sit just below and just above a limit, so changing one can
 * empty a test of its meaning.
 */
using Tolva.Game.Levels;
using Tolva.Game.Services;

namespace Tolva.Game.Tests;

public sealed class AdvertTests
{
    private const string Interstitial = "Interstitial/Dialog";

    /// <summary>
    /// The cast reaches the controls for failing loads, and holds as long as the current services
    /// use the house adverts.
    /// </summary>
    private static HouseFullScreenAds interstitials => (HouseFullScreenAds)OutsideServices.Current.Ads.Interstitial;

    [Theory]
    [InlineData(2, true, null)]
    [InlineData(3, true, "on_win")]
    [InlineData(3, false, "on_lose")]
    public void AnInterstitialFollowsARaceAboveTheMinimumLevel(int i_Level, bool i_IsWon, string? i_Placement)
    {
        using TestGame game = startAt(i_Level, out List<string> shown);
        // Returning without a race behind it must show nothing, whatever the level.
        returnToMenu(game);
        Assert.Empty(shown);

        endRace(game, i_IsWon, i_Level);
        returnToMenu(game);

        Assert.Equal(i_Placement, shown.SingleOrDefault());
        Assert.Equal(i_Placement is not null, game.CanClick(Interstitial));
        Assert.Equal(i_Placement is not null, InterstitialHandler.IsFirstInterstitialShown);
        // Level 2 equals the minimum named in the log line, so reaching it is not enough; the
        // interstitial starts at level 3. The line must be absent in the other two cases.
        Assert.Equal(i_Placement is null, game.Logged.Any(entry => entry.Text.EndsWith("CurrentLevel: 2 < InterstitialMinLevel: 2")));
    }

    [Fact]
    public void AnInterstitialHoldsTheKeysForTwoSecondsAndTheNextWaitsForTheCoolDown()
    {
        using TestGame game = startAt(5, out List<string> shown);
        Assert.True(AdsManager.Instance.TryShowInterstitial("first"));
        // Enter comes at 1.8 seconds and is ignored; Escape comes at 2.1 and closes the advert.
        game.Seconds(1.8f);
        game.Press(Key.Enter);
        Assert.True(game.CanClick(Interstitial));
        game.Seconds(0.3f);
        game.Press(Key.Escape);
        Assert.False(game.CanClick(Interstitial));
        Assert.True(game.CanClick("Play"));

        // The cool-down goes on while the game stands still.
        Clock.TimeScale = 0f;
        // Counted from the first showing, the two attempts fall at about 1.8 + 0.3 + 27 = 29.1
        // seconds and at 31.1.
        game.Seconds(27f);
        Assert.False(AdsManager.Instance.TryShowInterstitial("early"));
        game.Seconds(2f);
        Assert.True(AdsManager.Instance.TryShowInterstitial("second"));
        // The refused attempt must not have raised the start event either.
        Assert.Equal(["first", "second"], shown);
    }

    [Fact]
    public void WithoutATipToShowAnInterstitialStillClosesAndThePlayGoesOn()
    {
        using TestGame game = startAt(5, out _);
        // The advert draws on the tips, so an empty list must not keep it from opening or closing.
        DrivingTips.Instance.Tips = [];

        Assert.True(AdsManager.Instance.TryShowInterstitial("bare"));
        game.Seconds(2.1f);
        game.Press(Key.Escape);

        Assert.False(game.CanClick(Interstitial));
        Assert.True(game.CanClick("Play"));
    }

    [Theory]
    [InlineData(true, true, 35f, false)]
    [InlineData(false, true, 35f, true)]
    [InlineData(false, true, 20f, false)]
    [InlineData(true, false, 0f, true)]
    public void AWatchedVideoSparesTheNextInterstitial(bool i_IsWon, bool i_IsWatched, float i_Wait, bool i_IsShown)
    {
        using TestGame game = startAt(5, out List<string> shown);
        // After a win, a watched video spares the interstitial even 35 seconds later. After a loss
        // it only delays it: 20 seconds are too few, 35 are enough. A skipped video spares
        // nothing.
        endRace(game, i_IsWon, 5);
        AdsManager.Instance.ShowRewardVideo(eRewardVideoPlacements.level_complete_claim_rv, null, null);
        game.Frames();
        (i_IsWatched ? game.WatchVideo : (Action)game.SkipVideo)();
        game.Seconds(i_Wait);
        returnToMenu(game);

        Assert.Equal(i_IsShown, shown.Count == 1);
    }

    [Fact]
    public void ARewardIsPaidOnceAndOnlyForAWholeVideo()
    {
        using var game = TestGame.Start();
        (int paid, int failed) = (0, 0);
        // No video is loaded yet. The refusal shows in the result alone, and the zero failures
        // below prove that the callback stayed silent.
        Assert.Equal(eRewardVideoCallResult.RewardVideoIsNotAvailable, request());

        game.AwaitVideo();
        Assert.Equal(eRewardVideoCallResult.Success, request());
        // Escape comes shortly before the end. The six seconds after it would reveal a reward paid
        // late, and breaking off does not count as a failure.
        game.Seconds(4.8f);
        game.Press(Key.Escape);
        game.Seconds(6f);
        Assert.Equal((0, 0), (paid, failed));

        // The display is made to fail once, which calls the failure callback and leaves no video
        // on screen.
        game.Videos.DisplaysToFail = 1;
        request();
        game.AwaitVideo();
        Assert.Equal((0, 1, false), (paid, failed, game.IsVideoShowing));

        request();
        // A request while a video is running is refused without a callback, and the first one
        // still pays exactly once.
        Assert.Equal(eRewardVideoCallResult.RewardVideoIsNotAvailable, request());
        game.Seconds(12f);
        Assert.Equal((1, 1, false), (paid, failed, game.IsVideoShowing));

        // Switched off, the request returns the same result as an unloaded video but does call the
        // failure callback, so the count rises to 2.
        AdsManager.Instance.EnableRewardVideo = false;
        Assert.Equal(eRewardVideoCallResult.RewardVideoIsNotAvailable, request());
        Assert.Equal((1, 2), (paid, failed));

        eRewardVideoCallResult request() =>
            AdsManager.Instance.ShowRewardVideo(eRewardVideoPlacements.get_car_rv, () => paid++, () => failed++);
    }

    [Theory]
    [InlineData(false, new[] { 2, 4, 8, 16, 16 })]
    [InlineData(true, new[] { 2, 4, 8, 16, 32, 64, 64 })]
    public void FailedLoadsAreRetriedEverMoreSlowlyUntilOneSucceeds(bool i_IsRewarded, int[] i_Delays)
    {
        using var game = TestGame.Start(interruptions: true);
        // Coarse frames keep the long waits cheap; the measured gaps are rounded to whole seconds
        // to absorb them.
        game.FrameTime = 0.1f;
        HouseFullScreenAds ads = i_IsRewarded ? game.Videos : interstitials;
        List<float> answers = [];
        ads.Reported += (_, _) => answers.Add(Clock.Time);

        Assert.Equal(i_Delays, delaysOf(i_Delays.Length));
        // After a success the delays start again at 2 seconds instead of going on from the
        // highest.
        ads.Load("");
        Assert.Equal([2], delaysOf(1));

        int[] delaysOf(int i_Failures)
        {
            // Old answers are dropped so that the gaps belong to this series. A number of failures
            // followed by one success gives one more answer than failures: answers at 10, 12 and
            // 16 seconds yield the delays 2 and 4.
            answers.Clear();
            ads.LoadsToFail = i_Failures;
            game.Until(() => answers.Count > i_Failures, seconds: 200f);
            Assert.True(ads.IsReady(""));
            return [.. answers.Zip(answers.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier))];
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBannerComesAfterASecondIfOnline(bool i_IsOnline)
    {
        using var game = TestGame.Start(interruptions: true);
        // The connection is reported right after the start, before the second that the banner
        // waits is over.
        report(i_IsOnline);
        game.Seconds(0.9f);
        Assert.False(AdsManager.Instance.IsBannerVisible);
        // Brings the total to 1.3 seconds, past the limit that 0.9 stayed below.
        game.Seconds(0.4f);
        game.ReachMenu();

        Assert.Equal(i_IsOnline, AdsManager.Instance.IsBannerVisible);
        Assert.Equal(i_IsOnline, game.VisibleTexts("Banner Canvas").Length == 1);
    }

    [Theory]
    [InlineData(new eSectionType[] { }, new eSectionType[] { })]
    [InlineData(new[] { eSectionType.Catapult }, new[] { eSectionType.Catapult })]
    [InlineData(
        new[] { eSectionType.Ravine, eSectionType.FlipFlaps, eSectionType.Booster },
        new[] { eSectionType.Ravine, eSectionType.Booster })]
    public void InARaceTheBannerSpeaksOfTheLevelsPiecesAndElseOfAnyLevel(eSectionType[] i_Pieces, eSectionType[] i_Spoken)
    {
        using var game = TestGame.Start(interruptions: true);
        game.ReachMenu();
        game.UseLevel([Track.Flat(60f), .. i_Pieces.Select(piece), Track.Flat(60f)]);
        game.StartRace();
        HashSet<string> shown = [];
        // Six readings, five seconds apart, gather the changing banner texts; the set drops
        // repeats.
        for (int i = 0; i < 6; i++)
        {
            shown.UnionWith(game.VisibleTexts("Banner Canvas"));
            game.Seconds(5f);
        }

        // Turns the texts back into tips by their summary, which leaves out other texts on the
        // canvas.
        DrivingTip[] spoken = [.. DrivingTips.Instance.Tips.Where(tip => shown.Contains(tip.Summary))];
        if (i_Spoken.Length == 0)
        {
            // Without special pieces the banner must go through at least three tips, none of them
            // tied to a piece.
            Assert.True(spoken.Length >= 3 && spoken.All(tip => tip.Piece is null), string.Join(", ", shown));
        }
        else
        {
            // A tip without a piece is counted as Hill, which no case expects, so a general tip
            // among the spoken ones fails the test. Sorting puts them in enum order, as the cases
            // list them, since the order of showing does not matter. FlipFlaps is in the track but
            // not expected to be spoken of.
            Assert.Equal(i_Spoken, [.. spoken.Select(tip => tip.Piece ?? eSectionType.Hill).Order()]);
        }

        static TSection piece(eSectionType i_Piece) => i_Piece switch
        {
            eSectionType.Catapult => new CatapultSection(),
            eSectionType.Booster => new BoosterSection(),
            eSectionType.Ravine => Track.Ravine(eBridgeType.Slack, 25f),
            _ => new FlipFlapsSection(),
        };
    }

    [Fact]
    public void WithoutTheNetworkTheBannerHidesAndTheVideosGreyOutUntilItComesBack()
    {
        // The status reads this variable through the lambda, so changing it later switches the
        // connection of the running game.
        bool isOnline = false;
        using var game = TestGame.Start(interruptions: true, beforeBoot: () =>
            OutsideServices.Current.OnlineStatus = new SystemOnlineStatus(() => isOnline));
        game.ReachMenu();
        game.Click("Store");
        game.Seconds(2f);
        RVButton button = game.FindOnCanvas("Offer/Watch").Require<RVButton>();
        // The video is loaded, so the missing connection is the reason the button is grey.
        Assert.True(AdsManager.Instance.IsRewardVideoLoaded);
        Assert.False(button.IsInteractable);

        foreach (bool isNowOnline in new[] { false, true, false, true })
        {
            isOnline = isNowOnline;
            // The status is polled, so a change is seen after one check interval at the latest.
            game.Seconds(NetworkManager.CheckInterval);
            Assert.Equal((isOnline, isOnline), (AdsManager.Instance.IsBannerVisible, button.IsInteractable));
            Assert.Equal(isOnline, game.VisibleTexts("Banner Canvas").Length == 1);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNetworkIsNewsOnlyWhenItDiffersFromWhatTheGameStartedWith(bool i_IsOnlineAtFirst)
    {
        bool isOnline = i_IsOnlineAtFirst;
        List<bool> heard = [];
        using var game = TestGame.Start(beforeBoot: () =>
        {
            OutsideServices.Current.OnlineStatus = new SystemOnlineStatus(() => isOnline);
            // Subscribed before the boot, so that an event raised during start-up would be heard
            // too.
            NetworkManager.OnNetworkStatusChanged += heard.Add;
        });
        game.Seconds(NetworkManager.CheckInterval * 2f);
        Assert.Empty(heard);

        // The steps are a change, the same value again and a change back; the middle one must stay
        // silent, which leaves two events.
        foreach (bool isNowOnline in new[] { !i_IsOnlineAtFirst, !i_IsOnlineAtFirst, i_IsOnlineAtFirst })
        {
            isOnline = isNowOnline;
            game.Seconds(NetworkManager.CheckInterval);
        }

        Assert.Equal([!i_IsOnlineAtFirst, i_IsOnlineAtFirst], heard);
    }

    [Fact]
    public void AVideoButtonFollowsReadinessAndTheConnection()
    {
        using var game = TestGame.Start();
        game.ReachMenu();
        RVButton button = offerButton(game);
        Assert.False(button.IsInteractable);
        List<string> heard = [];
        button.Setup(eRewardVideoPlacements.get_car_rv, result => heard.Add($"{result}"), () => heard.Add("paid"), null);
        // The button is already set up, and this second call must not replace its callbacks: the
        // first ones are still heard below.
        button.Setup(eRewardVideoPlacements.none, null, null, null);

        // However soon the video is closed, the button comes back.
        game.Click("Offer Button");
        game.SkipVideo();
        Assert.False(button.IsInteractable);
        game.Until(() => button.IsInteractable, seconds: 5f);

        report(false);
        Assert.False(button.IsInteractable);
        Assert.Equal(0f, game.FindOnCanvas("Offer Button/Face").Require<Image>().Saturation);
        report(true);
        game.Click("Offer Button");
        game.WatchVideo();
        // Both shows report Success when they start, but only the watched one adds "paid".
        Assert.Equal(["Success", "Success", "paid"], heard);

        // Set up again while offline, with a video ready, it stays grey.
        report(false);
        // Waits for the next video so that the missing connection is the one thing left to keep
        // the button grey.
        game.Until(() => AdsManager.Instance.IsRewardVideoLoaded, seconds: 5f);
        // Clears the first setup so that the new one takes effect.
        button.ResetButton();
        button.Setup(eRewardVideoPlacements.get_car_rv, null, null, null);
        Assert.False(button.IsInteractable);
    }

    private static RVButton offerButton(TestGame i_Game)
    {
        // The button gets a canvas of its own in the dialog order, so that clicks find it above
        // the menu.
        new Template("Offer", () => Tree.Node("Offer").With(new Canvas { SortOrder = Templates.CanvasOrder.Dialogs })
            .Holding(Templates.Kit.VideoButton("Offer Button", "FREE", out _))).Create();
        return i_Game.FindOnCanvas("Offer Button").Require<RVButton>();
    }

    private static TestGame startAt(int i_Level, out List<string> o_Shown)
    {
        var game = TestGame.Start(new() { ["HighScoreLevel"] = i_Level, ["IsRateUsEnabled"] = 0 }, interruptions: true);
        // The caller and the event handler share this list, so placements shown after the return
        // still appear in it.
        List<string> shown = o_Shown = [];
        MAXIntersitial.StartEvent += shown.Add;
        game.ReachMenu();
        return game;
    }

    private static void endRace(TestGame i_Game, bool i_IsWon, int i_LevelAfterwards)
    {
        i_Game.StartRace();
        (i_IsWon ? GameManager.Instance.LevelCompleted : (Action)GameManager.Instance.LevelFailedNoContinue)();
        // Set after the race has ended, so that the level check sees the test's number whatever
        // the result did to it.
        StorageManager.Instance.CurrentLevel = i_LevelAfterwards;
    }

    private static void returnToMenu(TestGame i_Game)
    {
        GameManager.Instance.ResetGame();
        // Gives the menu, and an interstitial that may follow, time to appear.
        i_Game.Seconds(0.5f);
    }

    /// <summary>
    /// Works with the local status alone; after a test installs SystemOnlineStatus the cast would
    /// throw.
    /// </summary>
    private static void report(bool i_IsOnline) => ((LocalOnlineStatus)OutsideServices.Current.OnlineStatus).Report(i_IsOnline);
}
