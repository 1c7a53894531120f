/*
 * Turns a verb's command line into a driver and a selected level and vehicle. A verb adds the
 * options with AddTo and passes the seed on with ApplySeed before the engine starts; the Select
 * methods then need the game running, since they work on its level and shop managers. Driving
 * gathers driver, pace, reaction and seed into one record, and both MakeDriver methods build from
 * such a record, so a run can be driven again from it. Values that name nothing in the game end in
 * a RefusalException.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Tolva.Desktop;
using Tolva.Game.Levels;
using Tolva.Game.Replays;
using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>The options with which a verb says who drives what, and where.</summary>
internal sealed class RaceOptions
{
    private readonly Option<string> m_Vehicle = new("--vehicle") { Description = "By default, that of the level's fair ghost." };
    /// <summary>
    /// Nullable, so that an upgrade left out can be told from a 0 that was asked for: only the
    /// former gives way to the ghost's.
    /// </summary>
    private readonly Option<int?> m_Upgrade = new("--upgrade") { Description = "The vehicle's upgrade level, from 0." };
    /// <summary>
    /// Left out, it is 0, the default of an int, so such runs all share one seed.
    /// </summary>
    private readonly Option<int> m_Seed = new("--seed") { Description = "The seed of all chance in the run." };

    private readonly Option<string> m_Driver = new Option<string>("--driver")
    {
        Description = "auto levels the vehicle in the air and paces itself; human plays from the picture, late and inexactly; gas only holds the gas.",
        DefaultValueFactory = _ => "auto",
    }.AcceptOnlyFromAmong("auto", "human", "gas");

    private readonly Option<float?> m_Reaction = ReactionOption();

    private readonly Option<float> m_Pace = new("--pace")
    {
        Description = "The share of the top speed with which the auto driver is content, above 0 and up to 1.",
        DefaultValueFactory = _ => 1f,
        CustomParser = parsePace,
    };

    public static Option<float?> ReactionOption()
    {
        Option<float?> reaction = NumberOptions.One("--reaction", "The human driver's typical seconds from seeing to pressing.", 0f, 2f);
        // Covers an option left out; Driving falls back on the same figure should the value still
        // be null.
        reaction.DefaultValueFactory = _ => HumanDriver.TypicalReaction;
        return reaction;
    }

    public Option<int?> Level { get; } = new("--level") { Description = "The level's number, from 1." };

    /// <summary>
    /// A new option has to join this list too, or the verb's command line will not accept it.
    /// </summary>
    public void AddTo(Command i_Verb) => Array.ForEach<Option>([Level, m_Vehicle, m_Upgrade, m_Driver, m_Pace, m_Reaction, m_Seed], i_Verb.Add);

    /// <summary>Call this before the engine is started.</summary>
    public void ApplySeed(ToolRun i_Run) => i_Run.Options = i_Run.Options with { Seed = i_Run.Get(m_Seed) };

    /// <summary>
    /// Passes no memory, so a human driver made here starts without earlier tries.
    /// </summary>
    public IDriver MakeDriver(ToolRun i_Run) => MakeDriver(Driving(i_Run));

    /// <param name="i_Memory">For a human driver, what it remembers of the level from earlier tries.</param>
    public static IDriver MakeDriver(ReplayData.DrivingData i_Driving, Recollection? i_Memory = null) => i_Driving.Driver switch
    {
        "gas" => new GasDriver(),
        "human" => new HumanDriver(i_Driving.Reaction, i_Driving.Seed, i_Memory),
        _ => new AutoDriver(i_Driving.Pace),
    };

    /// <summary>What it takes, besides the level and the vehicle, to drive the same run again.</summary>
    public ReplayData.DrivingData Driving(ToolRun i_Run) =>
        new() { Driver = i_Run.Get(m_Driver)!, Pace = i_Run.Get(m_Pace), Reaction = i_Run.Get(m_Reaction) ?? HumanDriver.TypicalReaction, Seed = i_Run.Get(m_Seed) };

    /// <summary>Unlocks and selects the level and the vehicle in the running game.</summary>
    public void Select(ToolRun i_Run) => Select(i_Run.Get(Level) ?? 1, i_Run.Get(m_Vehicle), i_Run.Get(m_Upgrade));

    /// <summary>Like <see cref="Select(ToolRun)"/>, but what the command line leaves out stays as it is.</summary>
    public void SelectGiven(ToolRun i_Run) => Select(
        i_Run.Get(Level) ?? LevelManager.Instance.SelectedLevel.Index + 1,
        i_Run.Get(m_Vehicle),
        i_Run.Get(m_Upgrade) ?? VehicleShopManager.Instance.SelectedVehicle.Level);

    /// <inheritdoc cref="Select(ToolRun)"/>
    /// <exception cref="RefusalException">There is no such level, vehicle or upgrade.</exception>
    public static void Select(int i_Level, string? i_Vehicle, int? i_Upgrade)
    {
        LevelManager levels = LevelManager.Instance;
        // The number counts from 1 and the index from 0, so level 1 is looked up as 0.
        LevelData level = levels.GetLevel(i_Level - 1)
            ?? throw new RefusalException($"There is no level {i_Level}: the levels are 1 to {levels.GetLevels().Length}.");
        level.Unlock();
        levels.SelectLevel(level);

        // The ghost is asked only when no vehicle is named, and an upgrade that was given outranks
        // its own. With a ghost at upgrade 3, no upgrade gives 3, while 1 gives 1. Without a ghost
        // the vehicle already selected is taken, at 0 unless told otherwise.
        if (i_Vehicle is null && FairGhostOf(level) is { } fair)
        {
            (i_Vehicle, i_Upgrade) = (fair.Vehicle, i_Upgrade ?? fair.Level);
        }

        VehicleShopManager shop = VehicleShopManager.Instance;
        VehicleItemData vehicle = (i_Vehicle is null ? shop.SelectedVehicle : shop.GetVehicle(i_Vehicle))
            ?? throw new RefusalException($"There is no vehicle '{i_Vehicle}'; try one of {string.Join(", ", shop.GetVehicleNames())}.");
        int upgrade = i_Upgrade ?? 0;
        // Checked before the vehicle is touched, so a refusal here leaves its upgrade and lock as
        // they were. The level has been selected by then.
        if (vehicle.GetUpgradeData(upgrade) is null)
        {
            throw new RefusalException($"{vehicle.Name} has no upgrade {upgrade}: its levels are 0 to {vehicle.GetData().MaxLevel}.");
        }

        vehicle.Level = upgrade;
        vehicle.Unlock();
        shop.SelectVehicle(vehicle);
    }

    /// <summary>The middle one by time of the level's completed runs.</summary>
    public static ReplayData? FairGhostOf(LevelData i_Level)
    {
        ReplayData[] runs = ReplayManager.Instance.GetReplays(i_Level.LevelName) ?? [];
        ReplayData[] ranked = [.. runs.Where(run => run.IsCompleted).OrderBy(run => run.RaceTime)];
        // Of five runs this takes index 2, the exact middle; of four also index 2, the slower of
        // the middle two. With none, index 0 is out of range and gives null.
        return ranked.ElementAtOrDefault(ranked.Length / 2);
    }

    private static float parsePace(ArgumentResult i_Argument)
    {
        // The invariant culture makes the point the decimal sign on every machine; "0,5" reads as
        // 5 and is turned down. NaN fails both comparisons, so it is turned down as well.
        if (!float.TryParse(i_Argument.Tokens[0].Value, CultureInfo.InvariantCulture, out float pace) || pace is not (> 0f and <= 1f))
        {
            // This records the error without throwing, so the method still returns a number, which
            // is 0 when the text was none.
            i_Argument.AddError("A pace is a number above 0 and up to 1.");
        }

        return pace;
    }
}
