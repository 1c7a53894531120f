/*
 * Plays short scenarios in a running game and compares the complete analytics file with the lines
 * expected, so a missing, extra or misplaced event fails a test. eventsOf turns that file into
 * readable text, one string for each JSON line, and the order of events counts. Race and vehicle
 * events are looked for while the game still runs; advert events are written only when it ends,
 * which is why that test restarts the game before it reads them.
 */
using System.Text.Json;
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Services;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void RacesAreReportedAtOnce()
    {
        using var game = TestGame.Start();
        LevelData level = game.UseLevel(Track.Flat(60f));
        // The event counts levels from one while Index starts at zero, and it carries the name in
        // lower case.
        string named = $"level_number:{level.Index + 1},level_name:'{level.LevelName.ToLowerInvariant()}'";
        const string Kind = "level_type:'normal',game_mode:'classic'";

        game.StartRace();
        game.Hold(Key.Right).Until(() => RaceManager.Instance.GetLeveProgress() > 25f);
        game.Release(Key.Right);
        // Serialised in the same way as the file's JSON, so that the raw number text matches digit
        // for digit.
        string progress = JsonSerializer.Serialize(RaceManager.Instance.GetLeveProgress());
        GameManager.Instance.GameOver(i_ForceNoContinue: true);
        // Kept before the second race, because play time runs on across attempts and the win
        // reports a larger total.
        int lostAfter = PlayTimeProvider.Playtime;
        game.StartRace();
        game.Hold(Key.Right).Until(() => GameManager.Instance.GameState == eGameState.Finished, seconds: 30f);

        // Needs at least one unit of play time in each race; otherwise the two time values could
        // be equal and prove nothing.
        Assert.InRange(lostAfter, 1, PlayTimeProvider.Playtime - 1);
        Assert.Equal(
            [
                $"level_start {named},level_count:0,{Kind}",
                $"level_finish {named},level_count:1,{Kind},result:'lose',time:{lostAfter},progress:{progress},continue:0",
                $"level_start {named},level_count:1,{Kind}",
                $"level_finish {named},level_count:2,{Kind},result:'win',time:{PlayTimeProvider.Playtime},progress:'100',continue:0",
            ],
            eventsOf(game));
    }

    [Fact]
    public void UnlocksAndUpgradesShareAName()
    {
        using var game = TestGame.Start();
        game.ReachMenu();
        // Starting from level 1 makes the upgrade report car_level:2. Both actions send
        // car_unlock, so only the parameters tell them apart.
        VehicleItemData item = VehicleShopManager.Instance.SelectedVehicle;
        (item.ItemRarity, item.UnlockMethod, item.Level) = (eItemRarity.Epic, eUnlockMethod.Cash, 1);
        VehicleShopManager.Instance.UnlockVehicle(item);
        VehicleShopManager.Instance.UpgradeVehicle(item);

        string named = $"car_unlock car_name:'{item.Name.ToLowerInvariant()}'";
        Assert.Equal(
            [$"{named},car_type:'normal',car_rarity:'epic',unlock_type:'cash'", $"{named},car_level:2,car_rarity:'epic'"],
            eventsOf(game));
    }

    [Fact]
    public void AdvertEventsWaitInTheBufferUntilTheGameEnds()
    {
        using var game = TestGame.Start(interruptions: true);
        // The first request comes before a video has loaded and gives not_available. The second is
        // skipped and gives Canceled. The third is clicked before it is watched to the end, and
        // Clicked is what gets reported.
        showVideo();
        game.AwaitVideo();
        showVideo();
        game.SkipVideo();
        game.AwaitVideo();
        showVideo();
        game.Click("Rewarded Video/Dialog");
        game.WatchVideo();
        // Asked again until an interstitial may be shown, for at most 35 seconds.
        game.Until(() => AdsManager.Instance.TryShowInterstitial("on_win"), seconds: 35f);
        game.Frames(2);
        Assert.Empty(eventsOf(game));

        // Ending the game empties the buffer into the file.
        game.Restart();
        const string Video = "ads_type:'rewarded',placement:'get_car_rv'";
        const string Interstitial = "ads_type:'interstitial',placement:'on_win'";
        (string Event, string Advert, string Result)[] expected =
        [
            ("available", Video, "not_available"),
            ("available", Video, "success"), ("started", Video, "start"), ("watch", Video, "Canceled"),
            ("available", Video, "success"), ("started", Video, "start"), ("watch", Video, "Clicked"),
            ("available", Interstitial, "success"), ("started", Interstitial, "start"), ("watch", Interstitial, "Watched"),
        ];
        Assert.Equal(expected.Select(row => $"video_ads_{row.Event} {row.Advert},result:'{row.Result}',connection:true"), eventsOf(game));
        game.ExpectLogged(LogLevel.Message, "0 USD from house through house (ad_unit=, ad_type=rewarded, placement=get_car_rv, country=)");

        void showVideo()
        {
            AdsManager.Instance.ShowRewardVideo(eRewardVideoPlacements.get_car_rv, null, null);
            game.Frames();
        }
    }

    [Theory]
    [InlineData("cons")]
    [InlineData("StatisticsConsent")]
    public void NothingIsWrittenWithoutConsent(string i_Refusal)
    {
        // Either key set to 0 is enough to stop the events, and it has to be there before the game
        // boots.
        using var game = TestGame.Start(interruptions: true, beforeBoot: () => Preferences.SetInt(i_Refusal, 0));
        game.StartRace();
        game.Restart();

        Assert.Empty(eventsOf(game));
    }

    /// <summary>Each as its name and parameters, with the keys bare and texts in single quotes.</summary>
    private static string[] eventsOf(TestGame i_Game)
    {
        // A file that does not exist counts as no events, which the tests without output rely on.
        string path = Path.Combine(i_Game.Loop.Options.DataFolder, AnalyticsFile.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => describe(JsonElement.Parse(line)))] : [];

        // Raw JSON text keeps numbers and strings apart: a level_count of 0 gives level_count:0,
        // while a text "100" gives '100'.
        static string describe(JsonElement i_Line) => $"{i_Line.GetProperty("event")} " + string.Join(
            ',', i_Line.GetProperty("parameters").EnumerateObject().Select(pair => $"{pair.Name}:{pair.Value.GetRawText()}"))
            .Replace('"', '\'');
    }
}
