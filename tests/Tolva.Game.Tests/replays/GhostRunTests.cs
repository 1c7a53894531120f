/*
 * Records runs in a started game, races against them and checks the ghosts that play them back. A
 * test drives with a recorder from GhostRace, stops it with a reason, which writes the record, and
 * calls RaceAgain to get the ghosts; LetGhostGo then starts the clock while the player stays
 * behind. The last two tests drive nothing: they check the ghost templates and the shipped records
 * as data.
 */
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Replays;
using Tolva.Game.Vehicles;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

public sealed class GhostRunTests
{
    [Fact]
    public void ARecordedRunPlaysBackWhereItWasDrivenWithItsProps()
    {
        // The track holds one of each prop to be compared: a bridge over the ravine, a crate 25 m
        // into the flat and a see-saw.
        using var race = new GhostRace(
            Flat(10f), Ravine(eBridgeType.Taut, 14f), Flat(50f).WithProp(new CratePropData(), 25f), new SeeSawSection());
        Recorder recorder = race.StartRecording();
        Recordable[] reals = LevelManager.Instance.Container!.SceneObject.GetAllBelow<Recordable>();
        List<Vector3[]> driven = [];
        // Sampling starts with the recorder, so that the first place kept belongs to the start of
        // the recording.
        race.Game.Hold(Key.Right).Until(() => recorder.IsActive);
        while (RaceManager.Instance is { State: eRaceState.Racing, RaceTime: < 30f })
        {
            driven.Add(placesOf(reals));
            Player player = ShortcutPlayer.Player!;
            // Overrides the held key for each frame: there is drive just while the wheels are on
            // the ground and the speed is below 11. This keeps the run steady enough to get over
            // the props.
            player.ForwardInput = player.VehicleMotion is { AreWheelsGrounded: true, RightPhysics.Velocity.X: < 11f };
            race.Game.Frames();
        }

        Assert.Equal(eRaceState.Finished, RaceManager.Instance.State);
        race.Game.Release(Key.Right).Seconds(0.5f);
        recorder.Stop(eStopReason.LevelComplete);
        float time = RaceManager.Instance.RaceTime;

        race.RaceAgain();
        Replayable[] ghosts = GhostRace.Level.GetAllBelow<Replayable>();
        // The order matters as well as the kinds, because places are compared index by index
        // further down.
        Assert.Equal(reals.Select(real => real.Type), ghosts.Select(ghost => ghost.Type));
        Assert.Equal(["Ace", time.ConvertToTime()], GhostRace.Ghost!.SceneObject.GetAllBelow<Label>().Select(label => label.Text));

        MeshDisplay board = ghosts.Single(ghost => ghost.Type == eReplayType.SeeSaw).Targets[0].Target.SceneObject.Require<MeshDisplay>();
        List<Vector3[]> played = [];
        List<bool> boardShown = [];
        race.LetGhostGo();
        // Takes one sample a frame, before the frame runs, just as the drive did. Sample n of both
        // lists then belongs to the same moment of the race.
        while (played.Count < driven.Count)
        {
            played.Add(placesOf(ghosts));
            boardShown.Add(board.IsEnabled);
            race.Game.Frames();
        }

        // The largest distance between a real object and its ghost, over all objects and all
        // frames. One bad frame is enough to fail.
        float miss = driven.Zip(played, (real, ghost) => real.Zip(ghost, Vector3.Distance).Max()).Max();
        Assert.InRange(miss, 0f, 0.1f);
        // Picks the seventh object counted from the first bridge part, away from the end of the
        // bridge, where a part would hardly move. Without this check, a bridge that stood still in
        // both runs would pass.
        int plank = Array.FindIndex(reals, real => real.Type == eReplayType.Bridge) + 6;
        Assert.True(played.Max(frame => frame[plank].Y) - played.Min(frame => frame[plank].Y) > 0.1f, "The ghost bridge never moves.");
        Assert.True(ghosts.Single(ghost => ghost.Type == eReplayType.Crate).SceneObject.FindChild("Debris")!.IsActive);
        // By frame 60 the ghost hasn't reached the see-saw, so both boards lie in the same place
        // and the ghost's is hidden. It has to show later, once it tips.
        Assert.False(boardShown[60], "The ghost of the board shows while it lies on the real one.");
        Assert.Contains(true, boardShown);
        // The player has stayed near the start at -5, so the real props were not disturbed while
        // the ghosts played.
        Assert.InRange(ShortcutPlayer.Player!.GetPosition(), -8f, -4f);

        // Compares objects by their first target. TRecord is the shared base, so recorded and
        // replayed objects both fit.
        static Vector3[] placesOf(TRecord[] i_Objects) => [.. i_Objects.Select(tracked => tracked.Targets[0].Target.Position)];
    }

    [Fact]
    public void ARunThatExplodedBreaksIntoDebrisAndARestartBringsItBack()
    {
        using var race = new GhostRace(Flat(200f));
        Recorder recorder = race.StartRecording();
        race.Game.Hold(Key.Right).Until(() => RaceManager.Instance.GetDistanceCovered() >= 20);
        float place = ShortcutPlayer.Player!.GetPosition();
        ShortcutPlayer.Player.Kill(default, eReasonForDeath.Explosion);
        // The recorder keeps running for a second after the explosion, so the record holds what
        // follows the death as well.
        race.Game.Release(Key.Right).Seconds(1f);
        recorder.Stop(eStopReason.LevelFailed);

        race.RaceAgain();
        List<eReasonForDeath> deaths = [];
        VehicleReplayable.OnKill += deaths.Add;
        SceneObject ghost = GhostRace.Ghost!.SceneObject;
        Assert.Contains(ghost.GetAllBelow<Label>(), label => label.Text == "20 m");
        Assert.Empty(ghost.GetAllBelow<Collider>());
        // The ghost still stands on the player at the start line, so it has to be nearly
        // transparent there.
        Assert.All(ghost.GetAllBelow<MeshDisplay>(), onThePlayer => Assert.InRange(onThePlayer.Tint.A, 0f, 0.2f));

        race.LetGhostGo();
        race.Game.Until(() => deaths.Count > 0);
        race.Game.Seconds(1f);
        Assert.Equal([eReasonForDeath.Explosion], deaths);
        Assert.False(ghost.FindDeepChild(VehiclePartNames.Visuals)!.IsActive);
        // Counts the pieces on the ghost layer beyond x = 10, where the explosion happened, so
        // that bodies near the start are left out.
        Assert.Equal(5, ghost.GetAllBelow<Body>().Count(piece => piece.SceneObject.IsOnLayer(eLayer.Ghost) && piece.Position.X > 10f));
        Assert.All(ghost.GetAllBelow<MeshDisplay>(), piece => Assert.Same(Material.Ghost, piece.Material));

        GameManager.Instance.RestartLevel();
        race.Game.Seconds(0.5f);
        // The restart destroys the old ghost, so the new one has to be looked up again; the
        // variable above still refers to the destroyed object.
        Transform model = GhostRace.Ghost!.Targets[0].Target;
        Assert.True(ghost.IsDestroyed);
        Assert.Equal(-5f, model.Position.X, 0.01f);
        race.LetGhostGo();
        // The list still holds the first death, so the new ghost's own makes two.
        race.Game.Until(() => deaths.Count == 2);
        Assert.Equal(place, model.Position.X, 0.4f);
    }

    [Fact]
    public void OnlyAnEndedRunUnderAPlainKeyIsWritten()
    {
        using var race = new GhostRace(Flat(200f));
        string[] before = Directory.GetFiles(race.Folder.Path, "*", SearchOption.AllDirectories);
        Recorder recorder = race.StartRecording();
        race.Game.Hold(Key.Right).Seconds(1f);
        // Neither reason ends a run, so nothing may be written, although the key is valid at this
        // point.
        recorder.Stop(eStopReason.LevelReset);
        recorder.Stop(eStopReason.Force);
        foreach (string key in (string[])["", "..", "../settings/x", "a/b", @"a\b", "/tmp/x"])
        {
            // The recorder reads the key when it is stopped, so one recorder serves for each bad
            // key. The backslash is refused too, though some systems allow it in file names.
            GhostRace.NameRun(key);
            Assert.Throws<ArgumentException>(() => recorder.Stop(eStopReason.LevelComplete));
        }

        Assert.Equal(before, Directory.GetFiles(race.Folder.Path, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void EveryVehicleAndKindOfPropHasAGhostThatIsOnlyLooks()
    {
        using var game = TestGame.Start();
        IEnumerable<UpgradeData> upgrades = VehicleShopManager.Instance.GetVehicles().SelectMany(item => item.GetData().m_UpgradeData);
        // Vehicles are paired through their upgrades, since each upgrade names its own ghost.
        // Other props come from the template library by type, so cars are left out there.
        IEnumerable<(Template Real, Template? Ghost)> pairs =
        [
            .. upgrades.Select(upgrade => (upgrade.Vehicle, upgrade.Ghost)),
            .. from template in TemplateLibrary.All
               let type = template.Root.Get<Recordable>()?.Type
               where type is not (null or eReplayType.Car)
               select (template, GameConfig.Instance.GamePlay.Replays.GetGhost(type.Value)),
        ];

        Assert.Equal(Enum.GetValues<eReplayType>(), pairs.Select(pair => pair.Real.Root.Require<Recordable>().Type).Distinct().Order());
        Assert.All(pairs, pair =>
        {
            SceneObject ghost = Assert.IsType<Template>(pair.Ghost).Root;
            // Names are compared in order, after dropping the "_Ghost" suffix, so each recorded
            // target has its counterpart at the same index.
            Assert.Equal(targetsOf(pair.Real.Root), targetsOf(ghost));
            Assert.Empty(ghost.GetAllBelow<PhysicsPart>(i_IncludeInactive: true));
        });

        static IEnumerable<string> targetsOf(SceneObject i_Root) =>
            i_Root.Require<TRecord>().Targets.Select(target => target.EditorName.Replace("_Ghost", "", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryShippedRunCanBeRacedAgainst()
    {
        using var game = TestGame.Start();
        ReplayData[] runs = [.. GameConfig.Instance.GamePlay.Replays.AllReplays];
        Assert.All(runs, run =>
        {
            Assert.NotNull(LevelManager.Instance.GetLevel(run.LevelName));
            Assert.NotNull(GhostManager.Instance.GetGhostData(run.GhostName)?.Icon);
            Assert.NotNull(VehicleShopManager.Instance.GetVehicle(run.Vehicle)?.GetUpgradeData(run.Level));
            Assert.Single(RecordReader.Read(record(run)), recorded => recorded.Type == eReplayType.Car);
        });
        // The limit is on the mean size in bytes. Average throws on an empty list, so this also
        // demands at least one shipped run, which Assert.All would not.
        Assert.InRange(runs.Average(run => record(run).Length), 0, 150_000);

        static byte[] record(ReplayData i_Run) => Content.ReadBytes(ReplayUtils.GetRecordFile(i_Run.Name));
    }
}
