/*
 * Drives one level without a window, keeps the drive as a replay under a key, and prints its
 * result as JSON; with --all it hands the work to Rerecording instead. checkUsage is hooked to the
 * parser, so Run can count on either --all or both --level and --key. For one run, record boots
 * the game, nameTheRun leaves the key and persona in the shared GameConfig, and the race is then
 * driven with a RaceRecorder in the scene. The steps of record depend on their order, because
 * stopping the recorder is what puts the run among the stored replays.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tolva.Desktop;
using Tolva.Game;
using Tolva.Game.Races;
using Tolva.Game.Replays;
using Tolva.Game.Tools;

namespace Tolva.Tools;

internal sealed class Record : Verb
{
    /// <summary>The seconds recorded after the race is decided, for the ghost to roll out or fall.</summary>
    private const float RunOut = 1.2f;

    private readonly RaceOptions m_Race = new();
    private readonly Option<string> m_Key = new("--key") { Description = "The run's name. A run of that name is replaced." };
    private readonly Option<string> m_Ghost = new("--ghost") { Description = "The persona's name. Without it, one is drawn." };
    private readonly Option<bool> m_All = new("--all") { Description = "Drive every run of the catalogue, or of --level, again." };

    public Record()
        : base("record", "Drive a level, keep the run as a ghost, and print how it went as one line of JSON.")
    {
        m_Race.AddTo(this);
        Array.ForEach<Option>([m_Key, m_Ghost, m_All], Add);
        // The check runs while the command line is parsed, so a bad mix of options is reported
        // before a loop is started.
        Validators.Add(checkUsage);
    }

    protected override void Run(ToolRun i_Run)
    {
        if (i_Run.Get(m_All))
        {
            i_Run.StartLoop();
            RavineRally.LoadContent();
            Rerecording.Run(i_Run.Get(m_Race.Level));
        }
        else
        {
            // The key cannot be null here, since checkUsage demands it whenever --all is absent.
            Console.WriteLine(record(i_Run, i_Run.Get(m_Key)!).ToJson());
        }
    }

    /// <summary>
    /// Refuses a bad key or an unknown persona before the race is entered, then puts a new
    /// DebugVariableRecorder in the shared config. A null persona selects Random, a named one
    /// Manual.
    /// </summary>
    private static void nameTheRun(string i_Key, string? i_Ghost)
    {
        if (!ReplayUtils.IsValidKey(i_Key))
        {
            throw new RefusalException($"'{i_Key}' cannot be a key: use a plain file name of letters, digits, '-' and '_'.");
        }

        List<string> personas = GhostManager.Instance.GetGhostNames();
        if (i_Ghost is not null && !personas.Contains(i_Ghost))
        {
            throw new RefusalException($"There is no persona '{i_Ghost}'; try one of {string.Join(", ", personas)}.");
        }

        GameConfig.Instance.Debug.DebugRecorder = new DebugVariableRecorder
        {
            m_Key = i_Key,
            m_Ghost = i_Ghost,
            m_Selection = i_Ghost is null ? DebugVariableRecorder.eSelection.Random : DebugVariableRecorder.eSelection.Manual,
        };
    }

    /// <summary>
    /// Finds the stored run by exact, case-sensitive name; null means that none has been kept under
    /// this key.
    /// </summary>
    private static ReplayData? entryOf(string i_Key) =>
        GameConfig.Instance.GamePlay.Replays.AllReplays.FirstOrDefault(run => run.Name == i_Key);

    private RaceResult record(ToolRun i_Run, string i_Key)
    {
        m_Race.ApplySeed(i_Run);
        var game = Playthrough.Boot(i_Run.StartLoop());
        nameTheRun(i_Key, i_Run.Get(m_Ghost));
        m_Race.Select(i_Run);

        // Picking a ghost draws on chance, and a run must not depend on which others have been recorded.
        ReplayManager.Instance.IsEnabled = false;
        game.EnterRace();
        // The recorder joins the scene after the race is entered and before the first metre is
        // driven, so that it sees the whole drive.
        Recorder recorder = new SceneObject("Recorder").Add<RaceRecorder>().Recorder;
        RaceResult race = game.Drive(m_Race.MakeDriver(i_Run));
        // The recorder is still running during this wait. A drive that returns while the race is
        // still on gets no extra time, a decided one gets 1.2 seconds.
        game.Wait(RaceManager.Instance.State == eRaceState.Racing ? 0f : RunOut);
        // This has to come before the recorder is stopped, as an error must leave any earlier run
        // of this name in place.
        if (i_Run.FirstError is { } error)
        {
            throw new RefusalException($"Nothing was recorded: {error}");
        }

        bool isCompleted = race.Result == RaceResult.Finished;
        // The earlier run is looked up before Stop, which replaces it; afterwards its IsCompleted
        // could no longer be compared.
        if (!isCompleted && entryOf(i_Key) is { IsCompleted: true })
        {
            Log.Warning($"The run '{i_Key}' no longer reaches the finish.");
        }

        recorder.Stop(isCompleted ? eStopReason.LevelComplete : eStopReason.LevelFailed);
        // Looked up afresh, because the entry of this name is now the one that Stop has just
        // stored.
        ReplayData entry = entryOf(i_Key)!;
        // The way it was driven has to be set before the save, or the file would lack it.
        entry.Driving = m_Race.Driving(i_Run);
        Content.Save(entry);
        return race;
    }

    private void checkUsage(CommandResult i_Call)
    {
        // An option that the parser filled in from a default has an implicit result, and one
        // without a default has none; neither counts as given.
        bool isGiven(Option i_Option) => i_Call.GetResult(i_Option) is { Implicit: false };
        // With --all, just --level may stand beside it: "--all --key a" fails. Without --all both
        // are needed, so "--level" alone fails too.
        if (isGiven(m_All) ? Options.Except([m_All, m_Race.Level]).Any(isGiven) : !isGiven(m_Race.Level) || !isGiven(m_Key))
        {
            i_Call.AddError("Give --level and --key for one run, or --all with at most --level.");
        }
    }
}
