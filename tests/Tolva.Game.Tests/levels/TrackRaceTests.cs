/*
 * Drives a vehicle along short tracks by holding a key and checks coins, fuel, unlocking, falls
 * and loops. Each test passes its sections to race, which loads them and goes to the start, and
 * then calls driveUntil to advance the game until a state or place is reached. xUnit makes a new
 * instance for each test case, so each one gets its own game, which Dispose ends. Changes to
 * m_World must come before race, since the level is built from its templates.
 */
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;
using static Tolva.Engine.Tree;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

/// <summary>What the track does to the player's vehicle, and what a race leaves behind.</summary>
public sealed class TrackRaceTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start();
    private readonly WorldData m_World = LevelUtils.GetWorldData(eWorldType.Canyon);

    private static Player player => ShortcutPlayer.Player!;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void ACoinIsCreditedOnceAndACanFillsTheTank()
    {
        race(Flat(80f).WithCoin(10f).WithCoin(40f, i_Type: eCoinType.Large).WithFuel(60f));
        int refuels = 0;
        bool wasHeard = false;
        Fuel.OnRefueled += () => refuels++;
        // The sound is looked for inside the event, because the clip may have ended by the time
        // the race is over. It must therefore be playing before this handler runs.
        Fuel.OnRefueled += () => wasHeard =
            Scene.Main.FindAll<SoundSource>().Any(sound => sound is { IsPlaying: true, Clip.Name: "fuel-can" });

        driveUntil(eRaceState.Finished);

        int worth = eCoinType.Small.GetCoinValue() + eCoinType.Large.GetCoinValue();
        Assert.Equal((worth, 1), (CollectableManager.Instance.GetCollectable(eCollectableType.Coin), refuels));
        Assert.True(wasHeard);
        Assert.Empty(Scene.Main.FindAll<TCollectable>());
    }

    [Fact]
    public void ACoinOnTheVehicleStaysUntilTheRaceHasBegun()
    {
        // The vehicle waits at x = -5, so the coin lies right on it. No key is pressed during the
        // second that follows, so the race doesn't begin.
        race(Flat(30f).WithCoin(-5f));

        m_Game.Seconds(1f);

        Assert.Equal(new Vector3(-5f, 0.9f, 0f), Scene.Main.Find<CoinCollectable>()?.Transform.Position);
    }

    /// <summary>
    /// A limit of 60 is met by the drive itself. A limit of 1 is too short for it, so the earlier
    /// save decides: a stored time of 1 unlocks the level if that run was completed, and not
    /// otherwise.
    /// </summary>
    [Theory]
    [InlineData(LevelData.eUnlockMethod.Default, 0f, "", true)]
    [InlineData(LevelData.eUnlockMethod.Time, 60f, "", true)]
    [InlineData(LevelData.eUnlockMethod.Time, 1f, "", false)]
    [InlineData(LevelData.eUnlockMethod.Time, 1f, """{"Time":1,"IsCompleted":true}""", true)]
    [InlineData(LevelData.eUnlockMethod.Time, 1f, """{"Time":1,"IsCompleted":false}""", false)]
    public void AWinUnlocksTheNextLevelByItsRule(LevelData.eUnlockMethod i_Method, float i_Limit, string i_Earlier, bool i_Unlocks)
    {
        LevelData won = race(Flat(20f));
        won.SaveData = i_Earlier;
        var next = new LevelData { m_Name = "Next", m_UnlockMethod = i_Method, m_Time = i_Limit };
        // The new level goes directly after the one being raced, which makes it the next to
        // unlock. It must be in the list before the finish.
        GameConfig.Instance.Levels.LevelDataEditor.Levels = [.. LevelManager.Instance.GetLevels(), next];

        driveUntil(eRaceState.Finished);
        m_Game.AwaitScreen<Screen_LevelCompleted>();

        Assert.Equal((i_Unlocks, i_Unlocks), (next.IsUnlocked, GameManager.Instance.IsNewLevelUnlocked));
        Assert.True(LevelManager.Instance.GetSave(won).IsCompleted);
    }

    [Fact]
    public void AFallIntoAnOpenRavineIsStoredWithItsDistance()
    {
        m_World.Ravine ??= new Template("Edge", () => Node("Edge"));
        // The gap is too wide to clear from 10 m of run-up, so the distance must lie between its
        // near edge at 10 and well short of the far one at 100.
        LevelData level = race(Flat(10f), Ravine(eBridgeType.Off, 90f));

        driveUntil(eRaceState.Failed);
        m_Game.AwaitScreen<Screen_LevelFailed>();

        SaveData result = LevelManager.Instance.GetSave(level);
        Assert.Equal((eReasonForDeath.Fall, false), (RaceManager.Instance.ReasonForDeath, result.IsCompleted));
        Assert.InRange(result.DistanceCovered, 10, 60);
    }

    [Fact]
    public void ALoopSwapsItsPassOnceAndMovesTheVehicleInDepth()
    {
        // Level ground in place of the loop's own: the passes and the depth are what is under test.
        m_World.LoopStandard = new Template("Loop", () => Node("Loop").Holding(Node("A").As(out var a), Node("B").As(out var b)).With(
            new EdgeCollider { Points = [new(0f, 0f), new(38f, 0f)] },
            new BoxCollider { IsTrigger = true, Offset = new(19f, 0.5f) },
            new StandardLoopSectionObject { m_PlayerStateA = a, m_PlayerStateB = b, m_OffsetStateB = -2f, m_BlendStartEnd = 5f }));
        race(Flat(20f), new LoopSection(), Flat(30f));
        SceneObject passB = Scene.Main.Find<LoopSectionObject>()!.m_PlayerStateB;

        // The loop's ground runs from x = 20 to 58 with the trigger at 39. The four places lie
        // before the loop, 10 m inside each end and beyond it, in rising order because the vehicle
        // only drives forward. ToArray makes each drive happen once, before anything is compared.
        Assert.Equal([(false, 0f), (false, 1.95f), (true, -2f), (false, 0f)], new[] { 15f, 30f, 48f, 65f }.Select(x =>
        {
            driveUntil(() => player.GetPosition() > x);
            return (passB.IsActive, player.Transform.Position.Z);
        }).ToArray());
    }

    private LevelData race(params TSection[] i_Sections)
    {
        LevelData level = m_Game.UseLevel(i_Sections);
        m_Game.StartRace();
        return level;
    }

    private void driveUntil(eRaceState i_State) => driveUntil(() => RaceManager.Instance.State == i_State);

    /// <summary>
    /// The key stays down when this returns, so a later call carries on at speed.
    /// </summary>
    private void driveUntil(Func<bool> i_Condition) => m_Game.Hold(Key.Right).Until(i_Condition, seconds: 30f);
}
