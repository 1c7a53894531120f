/*
 * Fills prefs.json with a nonsense value for each known key, starts the game on it, and checks
 * that the garage can be used and the first level won. Both tests pass playWith a delegate that
 * yields one raw JSON value per key: the first repeats a single value, the second draws from a
 * seeded mixture. The key list comes from a game that is started beforehand just to learn the
 * vehicle and level IDs.
 */
using System.Text.Json;
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Screens;

namespace Tolva.Soak.Tests;

public sealed class DamagedPreferenceTests : IDisposable
{
    /// <summary>
    /// Entries are spliced into the file as raw JSON. Those passed through text become JSON
    /// strings, for keys whose string value is itself parsed as JSON: "null" is a JSON null, while
    /// text("null") is a string of four letters. A Time of 1e38 still fits a float, but 1e99 does
    /// not.
    /// </summary>
    private static readonly string[] s_Nonsense =
    [
        "null", "true", "[1]", "0.5", "-1", "1000", "2147483647", "-2147483648", "1e300", "\"\"", "\"7\"",
        text(new string('W', 5000)), text("<size=9999>{0}\n\0"), text("{\"Time\": 1"), text("[]"), text("null"),
        text("""{"Time": "fast", "IsCompleted": 1}"""),
        text("""{"Time": 1e38, "DistanceCovered": 2147483647, "IsCompleted": true, "Vehicle": "Unheard of"}"""),
        text("""{"Time": 1e99, "DistanceCovered": 2147483647, "IsCompleted": false, "Vehicle": null}"""),
        text("""{"Time": -5, "DistanceCovered": -2147483648, "IsCompleted": true}"""),
    ];

    /// <summary>
    /// Lazy, because building the list starts a game. playWith reads it before starting its own, so
    /// the two never run together.
    /// </summary>
    private static readonly Lazy<string[]> s_Keys = new(allKeys);

    private readonly TempFolder m_Data = new();

    public static TheoryData<int> EachNonsense => [.. Enumerable.Range(0, s_Nonsense.Length)];

    public void Dispose() => m_Data.Dispose();

    [Theory]
    [MemberData(nameof(EachNonsense))]
    public void ARaceIsWonWithTheSameNonsenseInEveryKey(int i_Index) => playWith(() => s_Nonsense[i_Index]);

    // One bad value can hide another, as a tutorial that is switched off hides what it would have read.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARaceIsWonWithNonsenseAmongSoundValues(int i_Seed)
    {
        var random = new Random(i_Seed);
        playWith(() => random.Next(3) == 0 ? "1" : s_Nonsense[random.Next(s_Nonsense.Length)]);
    }

    private static string text(string i_Text) => JsonSerializer.Serialize(i_Text);

    private static string[] allKeys()
    {
        using var game = TestGame.Start();
        return
        [
            "HighScoreLevel", "LevelCount", "CurrentLevelAttempts", "HighScore", "InvertedControls", "PlayerSavedName", "HasGDPRConsent",
            "IsHapicEnabled", "CoinsAmount", "Coin", "IsMusicMuted", "IsSFXMuted", "Skin_SelectedItem", "Level_SelectedLevel",
            "IsFirstInterstitialShown", "IsRateUsEnabled", "IsRateUsViewable", "UsedLevels", "cons", "consatt", "conscmp", "consver",
            "StatisticsConsent", "IsTiltTutorialActive", "IsUpgradeTutorialActive", "Avatar_SelectedIndex",
            .. GarageVisit.Shop.GetVehicles().SelectMany(car => new[] { "IsUnlocked" + car.ID, "WatchedAds" + car.ID, "Level" + car.ID }),
            .. LevelManager.Instance.GetLevels().SelectMany(level => new[] { "IsUnlocked" + level.ID, "SaveData" + level.ID }),
        ];
    }

    private void playWith(Func<string> i_NextValue)
    {
        // The tripled braces give one literal brace around the joined pairs. The delegate runs
        // once per key, in list order, so a seed reproduces the same file.
        m_Data.Write("prefs.json", $"{{{string.Join(',', s_Keys.Value.Select(key => $"{text(key)}: {i_NextValue()}"))}}}");
        // The block ends the game before prefs.json is read back below.
        using (var game = TestGame.Start(data: m_Data.Path, firstStart: true))
        {
            game.OpenGarage();
            GarageVisit.Shop.GetVehicles().ToList().ForEach(GarageVisit.Shop.ClickVehicle);
            Assert.True(GarageVisit.Balance >= 0, $"The balance is {GarageVisit.Balance}.");
            game.Press(Key.Escape);
            game.StartRace(level: 1);
            game.Hold(Key.Right);
            game.PressEnterUntil(() => RaceManager.Instance.IsDecided, seconds: 60);
            game.AwaitScreen<Screen_LevelCompleted>();
            game.ReachMenu();

            // StartRace counts levels from 1 and GetLevel from 0, so this is the level after the
            // one just won.
            Assert.True(LevelManager.Instance.GetLevel(1)!.IsUnlocked);
            // A Time of -5 or 1e38 left over from the file would fall outside this range.
            Assert.True(LevelManager.Instance.GetLevel(0)!.SaveData.GetLevelSaveData() is { IsCompleted: true, Time: > 0f and < 60f });
            Assert.True(GarageVisit.Balance > 0, $"The win left a balance of {GarageVisit.Balance}.");
        }

        // A key that the game has gained belongs in the list.
        Assert.Empty(JsonSerializer.Deserialize<Dictionary<string, object>>(m_Data.Read("prefs.json"))!.Keys.Except(s_Keys.Value));
    }
}
