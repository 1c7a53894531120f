/*
 * Drives the map screen: picking and previewing levels, scrolling, the leaderboard, and
 * keyboard-only play. The constructor writes 28 small levels into a temporary content folder, and
 * the games started here read from it. Most tests call openMap, which unlocks levels up to the
 * selected one, stores a best result and opens the map. They then click cards and compare visible
 * texts with the state of LevelManager. Level numbers in helpers and names count from 1, while
 * level indexes count from 0.
 */
using System.Text.Json;
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Screens;

namespace Tolva.Game.Tests;

public sealed class MapTests : IDisposable
{
    private const int LevelCount = 28;

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so replays written by one case
    /// do not show up in the next.
    /// </summary>
    private readonly TempFolder m_Content = TempFolder.WithShippedContent();

    public MapTests()
    {
        // Building the array also writes the files, because writeLevel saves a level and returns
        // its path. The order of this list gives the order of the levels, which puts Stage 1 at
        // index 0.
        string[] files = [.. Enumerable.Range(1, LevelCount).Select(writeLevel)];
        m_Content.Write("settings/levels.json", JsonSerializer.Serialize(new { LevelEditor = new { Levels = files } }));
    }

    private static LevelManager levels => LevelManager.Instance;

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void AnUnlockedLevelIsPickedAndALockedOneOnlyPreviewed()
    {
        using TestGame game = openMap(i_Selected: 2, new SaveData { Time = 9f, DistanceCovered = 250, Vehicle = "Mule" });
        Assert.Equal(["BEST", "250m"], game.VisibleTexts("Details/Best"));
        Assert.Equal(["YOUR BEST", "250m"], game.VisibleTexts("To Beat"));

        // Levels 1 and 2 were unlocked by openMap, so card 3 is the first locked one and names the
        // level before it as its condition.
        game.Click(card(3));
        Assert.Equal(["COMPLETE LEVEL 2", "TO UNLOCK"], game.VisibleTexts("Details/Locked"));
        game.Click(card(4));
        Assert.Equal(["LEVEL 4", "ARCTIC"], game.VisibleTexts("Sheet/Heading"));
        // Level 4 has its own rule, written by writeLevel: Stage 3 must be won in 45 seconds,
        // shown as 0:45:00.
        Assert.Equal(["COMPLETE LEVEL 3", "UNDER 0:45:00 TO UNLOCK"], game.VisibleTexts("Details/Locked"));
        // Looking at locked cards leaves the selection at index 1, and the distance to beat is
        // still that of level 2.
        Assert.Equal((1, "250m"), (levels.SelectedLevel.Index, game.VisibleTexts("To Beat")[1]));

        game.Click(card(1));
        Assert.Equal(["BEST", "---"], game.VisibleTexts("Details/Best"));
        Assert.DoesNotContain("TO UNLOCK", game.VisibleTexts());
        game.Click("Screen_Map/Garage");
        game.Seconds(1f);
        game.Click("Screen_VehicleShop/Map");
        game.Seconds(1f);
        // The locked level 4 is on preview when Play is clicked. The race must run on the picked
        // level 1, so the preview has to fall back to index 0.
        game.Click(card(4));
        game.Click("Screen_Map/Play");
        game.Until(() => RaceManager.Instance.State == eRaceState.Ready && game.CanClick("Gas"));
        Assert.Equal(0, levels.PreviewedLevel!.Index);

        // A restart drops what is held in memory, so index 0 afterwards shows that the pick was
        // stored.
        game.Restart();
        Assert.Equal(0, levels.SelectedLevel.Index);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheMapOpensOnTheSelectedLevelWhereverThatIs(int i_Width, int i_Height)
    {
        using TestGame game = openMap(i_Selected: 1, i_Size: (i_Width, i_Height));
        Assert.All(levels.LevelItems, item => Assert.Equal(Vector3.One, item.Transform.LocalScale));
        foreach (LevelData level in levels.GetLevels())
        {
            // The level is selected while the map is open, then the map is left and entered again,
            // because the scroll position under test is the one it takes on opening.
            levels.SelectLevel(level);
            game.Click("Screen_Map/Back");
            game.Seconds(0.5f);
            game.Click("Map");
            game.Seconds(1.2f);
            // Dividing by the scale factor turns screen pixels into canvas units, the measure the
            // bounds and the margin of 50 are compared in. That keeps the check valid for both
            // window sizes.
            float middle = Canvas.ToScreen(card(level.Index + 1)).Y / Canvas.ScaleFactor;
            Assert.InRange(middle, 50f, Canvas.ScreenBounds.Height - 50f);
        }
    }

    [Fact]
    public void TheWheelScrollsOnceTheMapHasArrived()
    {
        using TestGame game = openMap(i_Selected: 12);
        ScrollView road = game.FindOnCanvas("Road").Require<ScrollView>();
        // Scrolling stays off while the map is still moving into place, which is why the wheel is
        // turned only after 1.2 seconds.
        Assert.False(road.ScrollsVertically);
        game.Seconds(1.2f);

        game.Wheel("Road", -40f);
        game.Seconds(1f);
        // The map opened around level 12, so the wheel has to bring card 1 back into reach. Level
        // 1 is unlocked, so the click moves the selection from index 11 to 0.
        game.Click(card(1));
        Assert.Equal(0, levels.SelectedLevel.Index);
    }

    /// <param name="i_Ghosts">The seconds of those who finished, and with a minus the metres of those who did not.</param>
    [Theory]
    [InlineData(new[] { -300, 50, 40 }, 500, false, "1 C 0:40:00|2 B 0:50:00|3 Player 500m|4 A 300m")]
    [InlineData(new[] { 40, -300 }, 40, true, "1 A 0:40:00|2 Player 0:40:00|3 B 300m")]
    [InlineData(new[] { -300 }, -1, false, "1 A 300m|2 Player ---")]
    [InlineData(new int[0], 61, true, "1 Player 1:01:00")]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, 9, true, "1 A 0:01:00|2 B 0:02:00|3 C 0:03:00|4 D 0:04:00|7 Player 0:09:00")]
    public void TheLeaderboardRanksFinishersByTimeAndTheRestByDistance(int[] i_Ghosts, int i_Score, bool i_IsCompleted, string i_Rows)
    {
        // The sign of a score becomes IsCompleted and its size goes into RaceTime, which therefore
        // holds metres for a ghost that did not finish. So -300 is listed as 300m below all
        // finishers, whatever their times.
        foreach ((int index, int score) in i_Ghosts.Index())
        {
            // Neither the personas nor the vehicle are known to the game.
            string name = $"{(char)('A' + index)}";
            m_Content.Write($"Replays/{name}.json", $$"""
                { "Name": "{{name}}", "GhostName": "{{name}}", "LevelName": "Stage 1", "Vehicle": "Gone",
                  "RaceTime": {{Math.Abs(score)}}, "IsCompleted": {{(score > 0 ? "true" : "false")}} }
                """);
        }

        using TestGame game = openMap(1, new SaveData { Time = i_Score, DistanceCovered = i_Score, IsCompleted = i_IsCompleted });
        // A row consists of three texts: rank, name and result. On equal times the ghost stands
        // before the player. With six faster ghosts only the first four are listed, followed by
        // the player with the true rank of 7.
        Assert.Equal(i_Rows.Split('|'), game.VisibleTexts("Leaderboard/Rows").Chunk(3).Select(row => string.Join(' ', row)));
    }

    [Fact]
    public void ADistanceIsWrittenAlikeOnTheMapAndInTheRace()
    {
        using TestGame game = openMap(i_Selected: 1, new SaveData { DistanceCovered = 250, Vehicle = "Mule" });
        // Labels are found by their plain text, ignoring case, but returned as raw text from the
        // figure on. A difference in letter case or markup after the number therefore shows up as
        // a second form.
        string[] onTheMap = formsOf(game, "250");
        game.Click("Screen_Map/Play");
        game.Until(() => RaceManager.Instance.State == eRaceState.Ready && game.CanClick("Gas"));

        // The level's details, the best to beat, the leaderboard, and the race display's best.
        Assert.Equal((3, 1), (onTheMap.Length, formsOf(game, "250").Length));
        Assert.Single(onTheMap.Concat(formsOf(game, "250")).Distinct());
    }

    [Fact]
    public void EnterAloneLeadsANewPlayerIntoARaceAndFromItsResultIntoTheNext()
    {
        using var game = TestGame.Start(content: m_Content.Path, firstStart: true);
        game.PressEnterUntil(() => game.CanClick("Screen_Tilt_Tutorial/Next"), seconds: 40f);
        // Driving is not possible while the tutorial is open: half a second with the key down
        // leaves the race at Ready.
        game.Hold(Key.Right).Seconds(0.5f);
        Assert.Equal(eRaceState.Ready, RaceManager.Instance.State);

        // Right is still held from before, so the race gets under way once Enter has closed the
        // tutorial.
        game.PressEnterUntil(() => RaceManager.Instance.State == eRaceState.Racing);
        game.AwaitScreen<Screen_LevelCompleted>(seconds: 30f);
        Assert.Equal(["1", "Player", RaceManager.Instance.RaceTime.ConvertToTime()], game.VisibleTexts("Leaderboard/Rows"));

        // Without this release the next race would start by itself, and the wait for Ready below
        // could miss it.
        game.Release(Key.Right);
        game.PressEnterUntil(() => game.CanClick("Screen_Map/Play"), seconds: 40f);
        game.PressEnterUntil(() => RaceManager.Instance.State == eRaceState.Ready, seconds: 40f);
        game.Hold(Key.Right).Until(() => RaceManager.Instance.State == eRaceState.Racing);
        // Winning level 1 unlocked and selected level 2, although no card was ever clicked.
        Assert.Equal(1, levels.SelectedLevel.Index);
    }

    private static SceneObject card(int i_Level) => levels.LevelItems[i_Level - 1].m_Root;

    /// <summary>How the labels that show so many metres write them, from the figure on.</summary>
    private static string[] formsOf(TestGame i_Game, string i_Metres) =>
    [
        .. i_Game.VisibleLabels().Where(label => label.Layout.PlainText.EndsWith($"{i_Metres}m", StringComparison.OrdinalIgnoreCase))
            .Select(label => label.Text[label.Text.IndexOf(i_Metres, StringComparison.Ordinal)..]),
    ];

    /// <summary>
    /// Returns a running game with the map open, which the caller must dispose. The map may still
    /// be scrolling at that point, so tests that depend on positions wait a little longer.
    /// </summary>
    private TestGame openMap(int i_Selected, SaveData? i_Best = null, (int, int)? i_Size = null)
    {
        var game = TestGame.Start(content: m_Content.Path, configure: options => options with { Size = i_Size ?? options.Size });
        game.ReachMenu();
        // Unlocks the levels up to and including the selected one; with 2 these are indexes 0 and
        // 1, and level 3 stays locked.
        levels.GetLevels()[..i_Selected].ForEach2(level => level.Unlock());
        levels.SelectLevel(levels.GetLevel(i_Selected - 1)!);
        // The result has to be stored before the map opens, since the map's texts are checked
        // against it.
        levels.SelectedLevel.Save(i_Best?.ToJson() ?? "");
        game.Click("Map");
        game.AwaitScreen<Screen_Map>();
        return game;
    }

    private string writeLevel(int i_Number)
    {
        string file = $"levels/stage-{i_Number}.json";
        // This fragment ends in a comma so that it fits in front of "Sections"; the other levels
        // get nothing there. RequiredLevel must match the name pattern used below. The world is
        // stored as Artic and displayed as ARCTIC.
        string fourth = """ "World": "Artic", "UnlockMethod": "Time", "RequiredLevel": "Stage 3", "Time": 45, """;
        m_Content.Write(file, $$"""
            { "Name": "Stage {{i_Number}}", {{(i_Number == 4 ? fourth : "")}}
              "Sections": [{ "Kind": "Hill", "HillCurve": [[0, 0], [30, 0]] }, { "Kind": "Checkpoint" }] }
            """);
        return file;
    }
}
