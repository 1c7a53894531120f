/*
 * Runs the tool's verbs on a temporary copy of the content and checks both what they print and
 * what they leave in the files. xUnit builds the class anew for each test, so a test starts with a
 * fresh Workshop that holds the single level Yard, and Dispose gives it up afterwards. The next
 * level generated or imported is therefore number 2. Refusals go through AssertRefuses, which also
 * compares fingerprints of the files from before and after the run.
 */
using System.Text.Json;
using Tolva.Game.Vehicles;

namespace Tolva.Tools.Tests;

public sealed class LevelVerbTests : IDisposable
{
    private readonly Workshop m_Shop = new();

    [Fact]
    public void LevelReportsItsFiguresAndSettlesOnANormalForm()
    {
        string figures = m_Shop.Run("level", "Yard").AssertDone();
        string normal = m_Shop.Files.Read(Workshop.LevelFile);

        Assert.Contains("length: 120 m", figures);
        Assert.StartsWith("{\n  \"Name\": \"Yard\",\n", normal);
        Assert.Equal(figures, m_Shop.Run("level", "1").AssertDone());
        Assert.Equal(normal, m_Shop.Files.Read(Workshop.LevelFile));

        m_Shop.AssertRefuses("There is no level '../Yard'", "level", "../Yard");
        // The coin at x 60 drops from height 3, just over the hill's top of 2, to -3, which is
        // under the ground. The extra spaces are not in the normal form, so a refusal that still
        // rewrote the file would change its fingerprint.
        m_Shop.Edit(Workshop.LevelFile, "60, 3", "60,   -3");
        m_Shop.AssertRefuses("buried", "level", "Yard");
    }

    [Fact]
    public void ASeedDecidesTheLevelAndTheStoreStaysAsItWas()
    {
        Dictionary<string, string> before = m_Shop.Files.Fingerprint();
        string generate(string i_Name, string i_Seed)
        {
            string number = m_Shop.Run("generate", "--seed", i_Seed, "--name", i_Name, "--chunks", "9", "--noise").AssertDone().Trim();
            // The name is taken out of the text, so two levels made from one seed under different
            // names can compare equal.
            return m_Shop.Files.Read($"levels/0{number}-{i_Name}.json").Replace(i_Name, "");
        }

        string first = generate("first", "7");

        Assert.Equal(first, generate("again", "7"));
        Assert.NotEqual(first, generate("other", "8"));
        // Except keeps the old entries whose path or fingerprint is no longer found, so the three
        // added level files do not show, but a changed fragment store would.
        Assert.Equal(["settings/levels.json"], before.Except(m_Shop.Files.Fingerprint()).Select(file => file.Key));
        Assert.Contains("4 levels", m_Shop.Run("check").AssertDone());
    }

    [Fact]
    public void ARefusedLevelLeavesNothingBehind()
    {
        m_Shop.AssertRefuses("--name", "generate", "--seed", "1", "--name", "../../outside");
        m_Shop.AssertRefuses("already a level 'Yard'", "generate", "--seed", "1", "--name", "Yard");
        m_Shop.Run("generate", "--seed", "1", "--name", "New", "--chunks", "0").AssertUsage();

        // The list is written by way of a draft, for which there is now no room.
        Directory.CreateDirectory(m_Shop.Files.PathOf("settings/levels.json.new"));
        // The list is what cannot be written, yet the new level's own file must not stay behind
        // either, or the fingerprints would differ.
        m_Shop.AssertRefuses("levels.json", "generate", "--seed", "1", "--name", "New");

        m_Shop.Files.Write("fragments/store.json", "{}");
        m_Shop.AssertRefuses("fragment store", "generate", "--seed", "1", "--name", "New");
        m_Shop.Files.Write("empty.json", """{ "Levels": [{ "LevelName": "Bare" }] }""");
        m_Shop.AssertRefuses("empty.json", "import", "empty.json");
        m_Shop.AssertRefuses("absent.json", "import", "absent.json");
    }

    [Fact]
    public void ACapturedLevelCanBeDrivenEvenWithAKindThatIsReplaced()
    {
        m_Shop.Edit("captures/sample.json", "\"Booster\"", "\"Catapult\"");

        ProcessResult import = m_Shop.Run("import", m_Shop.Files.PathOf("captures/sample.json"), "--world", "Artic", "--night");

        Assert.Equal("2", import.AssertDone().Trim());
        Assert.Contains("Catapult", import.Error);
        Assert.Matches("(?s)Artic Night.*FlipFlaps", m_Shop.Run("level", "Old Quarry").AssertDone());
        Assert.Contains(RaceResult.Finished, m_Shop.Run("drive", "--level", "2").AssertDone());
    }

    [Fact]
    public void TheBestVehicleFinishesNearlyEveryGeneratedLevel()
    {
        VehicleData best = findFastestVehicle();
        RaceResult[] races = [.. Enumerable.Range(1, 20).AsParallel().WithDegreeOfParallelism(4).Select(seed =>
        {
            // Generating changes the list of levels, so the parallel runs cannot share a workshop.
            // With one each, the new level is number 2 for every seed.
            using var shop = new Workshop();
            string[] harder = seed % 2 == 0 ? ["--chunks", "5", "6", "--difficulty", "1", "8"] : [];
            shop.Run(["generate", "--seed", $"{seed}", "--name", "Random", .. harder]).AssertDone();
            string line = shop.Run("drive", "--level", "2", "--vehicle", best.Name, "--upgrade", $"{best.MaxLevel}").AssertDone();
            return JsonSerializer.Deserialize<RaceResult>(line, JsonSerializerOptions.Web)!;
        })];

        Assert.True(races.Count(race => race.Result == RaceResult.Finished) >= 18, string.Join('\n', races.Select(race => race.ToJson())));
    }

    public void Dispose() => m_Shop.Dispose();

    private static VehicleData findFastestVehicle()
    {
        using var game = TestGame.Start();
        // The vehicles are compared by the speed of their last upgrade entry, which is why the
        // races ask for MaxLevel.
        return GameConfig.Instance.GamePlay.Vehicles.Vehicles.MaxBy(vehicle => vehicle.m_UpgradeData[^1].Parameters.Speed)!;
    }
}
