/*
 * Drives the shipped levels through the drive verb and holds the results against limits on time,
 * wins and losses. Tests describe their races as option strings, which the drive helper runs in
 * parallel and turns into RaceResult values in the same order. Where a test needs names, sections
 * or replays, it starts a TestGame and asks the game's managers directly.
 */
using System.Text.Json;
using Tolva.Game.Levels;
using Tolva.Game.Replays;
using Tolva.Game.Vehicles;

namespace Tolva.Tools.Tests;

/// <summary>What the shipped levels and vehicles promise, measured with the designer's own command.</summary>
public sealed class BalanceTests
{
    private const int LevelCount = 28;
    private const int LevelsInAWorld = 7;
    private const int TopUpgrade = 5;

    [Fact]
    public void TheFairGhostsVehicleFinishesEveryLevelInTwentyToNinetySeconds() =>
        Assert.All(drive(Enumerable.Range(1, LevelCount).Select(level => $"--level {level}")), race =>
        {
            Assert.Equal(RaceResult.Finished, race.Result);
            Assert.InRange(race.Time, 20f, 90f);
        });

    [Fact]
    public void TheGasAloneWinsTheFirstLevelAndLosesAtLeastHalfAfterTheFirstWorld()
    {
        RaceResult[] races = drive(Enumerable.Range(1, LevelCount).Select(level => $"--level {level} --driver gas"));

        Assert.Equal(RaceResult.Finished, races[0].Result);
        Assert.InRange(races[0].Time, 20f, 30f);
        RaceResult[] later = races[LevelsInAWorld..];
        // Index 7 is level 8, so 21 races remain. Doubling the count avoids rounding the half: 10
        // losses give 20 and fail, 11 give 22 and pass.
        Assert.True(later.Count(race => race.Result != RaceResult.Finished) * 2 >= later.Length);
    }

    [Fact]
    public void TheGasAloneWinsTheFirstTwoLevelsInTheFirstTwoVehiclesAtEveryUpgrade()
    {
        string[] races =
        [
            .. new[] { 1, 2 }.SelectMany(level => new[] { "Mule", "Zinger" }.SelectMany(vehicle => Enumerable.Range(0, TopUpgrade + 1)
                .Select(upgrade => $"--level {level} --driver gas --vehicle {vehicle} --upgrade {upgrade} --seed {upgrade + 1}"))),
        ];

        // The options are put in front of each result, so a failure names the level, vehicle and
        // upgrade among the 24 races.
        Assert.Equal(
            races.Select(options => $"{options}: {RaceResult.Finished}"),
            races.Zip(drive(races), (options, race) => $"{options}: {race.Result}"));
    }

    [Fact]
    public void EveryVehicleFinishesTheFirstLevelAndItsUpgradesMakeItATenthFaster()
    {
        string[] vehicles;
        using (TestGame.Start())
        {
            vehicles = VehicleShopManager.Instance.GetVehicleNames();
        }

        RaceResult[] stock = drive(vehicles.Select(name => $"--level 1 --vehicle {name} --upgrade 0"));
        RaceResult[] tuned = drive(vehicles.Select(name => $"--level 1 --vehicle {name} --upgrade 5"));

        Assert.All(stock.Concat(tuned), race => Assert.Equal(RaceResult.Finished, race.Result));
        // A stock time of 30 s, for example, asks for 27 s or less after the upgrades.
        Assert.All(stock.Zip(tuned), pair => Assert.True(pair.Second.Time <= 0.9f * pair.First.Time));
    }

    [Fact]
    public void TheSameCommandDrivesTheSameRace() => Assert.Single(drive(["--level 28 --seed 4", "--level 28 --seed 4"]).Distinct());

    [Fact]
    public void EveryKindOfPieceIsInTwoLevelsAndEveryLevelHasThreeGhosts()
    {
        using var game = TestGame.Start();
        LevelData[] levels = LevelManager.Instance.GetLevels();
        // Distinct works within one level, so a kind used five times there counts once and the
        // totals are numbers of levels.
        Dictionary<Enum, int> uses = levels.SelectMany(level => level.GetSections().SelectMany(kindsIn).Distinct())
            .CountBy(kind => kind).ToDictionary();
        Type[] kinds = [typeof(eSectionType), typeof(eBridgeType), typeof(eLoopType), typeof(ePropType)];

        Assert.Equal(LevelCount, levels.Length);
        // A kind that no level uses is missing from the dictionary and counts as 0, which fails
        // the check rather than throwing.
        Assert.All(kinds.SelectMany(type => Enum.GetValues(type).Cast<Enum>()), kind => Assert.True(uses.GetValueOrDefault(kind) >= 2));
        Assert.All(levels, level => Assert.Equal(3, ReplayManager.Instance.GetReplays(level.LevelName)?.Count(run => run.IsCompleted)));
    }

    /// <summary>
    /// Boxed enum values are equal only if their types match too, so values of different enums with
    /// the same number stay apart in one dictionary.
    /// </summary>
    private static IEnumerable<Enum> kindsIn(TSection i_Section) =>
    [
        i_Section.Type,
        .. i_Section is RavineSection ravine ? [ravine.BridgeType] : Array.Empty<Enum>(),
        .. i_Section is LoopSection loop ? [loop.LoopType] : Array.Empty<Enum>(),
        .. i_Section.Props.Select(prop => (Enum)prop.Type),
    ];

    /// <summary>
    /// AsOrdered matters, because callers pair results with options by position. The options are
    /// split at single spaces, so no value among them may contain one.
    /// </summary>
    private static RaceResult[] drive(IEnumerable<string> i_Options) =>
    [
        .. i_Options.AsParallel().AsOrdered().WithDegreeOfParallelism(4).Select(options => JsonSerializer.Deserialize<RaceResult>(
            ToolsProgram.Run(["drive", .. options.Split(' ')]).AssertDone(), JsonSerializerOptions.Web)!),
    ];
}
