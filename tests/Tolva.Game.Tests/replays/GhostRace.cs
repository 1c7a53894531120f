using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Replays;
using Tolva.Game.Tools;

namespace Tolva.Game.Tests;

/// <summary>A game on a content folder of its own, in which runs can be recorded and raced against.</summary>
internal sealed class GhostRace : IDisposable
{
    public const string Key = "run";

    public GhostRace(params TSection[] i_Track)
    {
        Game = TestGame.Start(content: Folder.Path);
        Game.UseLevel(i_Track);
    }

    public static SceneObject Level => LevelManager.Instance.CurrentLevel!.SceneObject;

    public static VehicleReplayable? Ghost => Level.GetBelow<VehicleReplayable>();

    public TempFolder Folder { get; } = TempFolder.WithShippedContent();

    public TestGame Game { get; }

    public static void NameRun(string i_Key, string i_Persona = "Ace") => GameConfig.Instance.Debug.DebugRecorder =
        new DebugVariableRecorder { m_Key = i_Key, m_Ghost = i_Persona, m_Selection = DebugVariableRecorder.eSelection.Manual };

    /// <summary>Goes to the start line with a recorder waiting.</summary>
    public Recorder StartRecording()
    {
        Game.StartRace();
        NameRun(Key);
        return new SceneObject("Recorder", Level).Add<RaceRecorder>().Recorder;
    }

    /// <summary>Puts a record's bytes into the catalogue, as a completed run of the first vehicle.</summary>
    public void Ship(byte[] i_Record)
    {
        GameConfig.Instance.GamePlay.Replays.SaveReplay(Key, "Ace", i_Completed: true);
        File.WriteAllBytes(ReplayUtils.GetSaveFilePath(Key), i_Record);
    }

    /// <summary>Starts the clock with a touch of the brake, so that the player stays behind.</summary>
    public void LetGhostGo()
    {
        Game.Hold(Engine.Key.Left).Until(() => RaceManager.Instance.State == eRaceState.Racing);
        Game.Release(Engine.Key.Left);
    }

    public void RaceAgain()
    {
        GameManager.Instance.ResetGame();
        Game.StartRace();
    }

    public void Dispose()
    {
        Game.Dispose();
        Folder.Dispose();
    }
}
